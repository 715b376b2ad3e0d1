namespace Yorbline.Engine.Storage;

/// <summary>The outcome of writing a preference store.</summary>
/// <param name="Succeeded">True when the store's contents are safely written.</param>
/// <param name="Error">A message for the player when the write failed, otherwise null.</param>
public readonly record struct SaveResult(bool Succeeded, string? Error)
{
    /// <summary>A write that worked.</summary>
    public static SaveResult Success => new(true, null);

    /// <summary>A write that failed, with a message saying why.</summary>
    public static SaveResult Failure(string error) => new(false, error);
}
