namespace Yorbline.Engine.Animation;

/// <summary>What a clip does when its time passes its length.</summary>
public enum WrapMode
{
    /// <summary>Plays to the end once and stops there.</summary>
    Once,

    /// <summary>Starts again from zero at the end.</summary>
    Loop,

    /// <summary>Plays forward to the end, then backward to zero, and again.</summary>
    PingPong,

    /// <summary>Plays to the end and holds the last pose while the time keeps running.</summary>
    ClampForever,
}
