namespace Yorbline.Game;

/// <summary>The device the game believes it runs on.</summary>
public enum DevicePlatform
{
    /// <summary>An Android phone, the default.</summary>
    Android,

    /// <summary>An iPhone.</summary>
    IPhone,
}

/// <summary>The platform setting: the device kind and whether the developer branches run.</summary>
public static class GamePlatform
{
    static GamePlatform() => StaticState.Register(static () =>
    {
        Current = DevicePlatform.Android;
        IsEditor = false;
    });

    /// <summary>The device kind; Android unless set.</summary>
    public static DevicePlatform Current { get; set; } = DevicePlatform.Android;

    /// <summary>True in developer mode, which takes the branches meant for the developer's machine.</summary>
    public static bool IsEditor { get; set; }
}
