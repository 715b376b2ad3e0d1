using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Main;

/// <summary>A row of start lights that come on one by one and go out together, over and over: the game is busy, not stuck.</summary>
public sealed class StartLights : UiNode
{
    /// <summary>Number of lights in the row.</summary>
    public const int Count = 5;

    /// <summary>Real seconds between one light coming on and the next.</summary>
    public const float StepSeconds = 0.3f;

    /// <summary>Side of a light in reference pixels.</summary>
    private const float LightSide = UiGrid.Unit * 2f;

    private readonly Image[] lights = new Image[Count];
    private float elapsed;

    /// <summary>Makes the row with every light out.</summary>
    public StartLights(string name)
        : base(name)
    {
        Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center };
        Size = new Vector2((Count * LightSide) + ((Count - 1) * Space.Gap), LightSide);
        BlocksPointer = false;
        for (var i = 0; i < Count; i++)
        {
            lights[i] = Add(new Image("Light" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Sprite = KitSprites.Pill, Color = Palette.PanelRaised, Size = new Vector2(LightSide, LightSide) });
        }
    }

    /// <inheritdoc/>
    protected override void Tick(float realSeconds)
    {
        elapsed += realSeconds;
        var lit = (int)(elapsed / StepSeconds) % (Count + 1);
        for (var i = 0; i < Count; i++)
        {
            lights[i].Color = i < lit ? Palette.Action : Palette.PanelRaised;
        }
    }
}
