namespace Yorbline.Engine.Storage;

/// <summary>What kind of value a preference holds; a getter of another kind sees no value.</summary>
public enum PreferenceKind
{
    /// <summary>A text.</summary>
    String,

    /// <summary>A 32-bit whole number.</summary>
    Int,

    /// <summary>A 32-bit floating-point number.</summary>
    Float,
}

/// <summary>One stored value: its kind and its invariant-culture text.</summary>
/// <param name="Kind">The kind the value was stored as.</param>
/// <param name="Text">The value written in the invariant culture.</param>
public readonly record struct PreferenceValue(PreferenceKind Kind, string Text);
