namespace Yorbline.Engine.Storage;

/// <summary>Thrown when another copy of the game already holds the data folder.</summary>
public sealed class DataFolderInUseException : IOException
{
    /// <summary>Makes the error for a folder that another game holds.</summary>
    public DataFolderInUseException(string folder, Exception? inner = null)
        : base($"Another copy of the game is already running with the data folder '{folder}'; close it first.", inner) =>
        Folder = folder;

    /// <summary>The folder that is in use.</summary>
    public string Folder { get; }
}
