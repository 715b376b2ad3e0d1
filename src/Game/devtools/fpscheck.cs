#pragma warning disable CS8981 // The component keeps the lower-case name the scenes bind it by.
using System.Collections;
using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>A frame-rate line across the top of the screen: smoothed frame time, frame rate and the worst rate of the last 15 s.</summary>
public sealed class fpscheck : Component
{
    /// <summary>Share of the new frame time taken into the smoothed one each frame.</summary>
    public const float Smoothing = 0.1f;

    /// <summary>The worst rate shown after each reset.</summary>
    public const float WorstStart = 100f;

    /// <summary>Seconds between two resets of the worst rate.</summary>
    public const float WorstResetSeconds = 15f;

    /// <summary>Height of the line in percent of the screen height.</summary>
    public const int LinePercent = 4;

    private static readonly Color LineColor = Color.FromHex("#00FFFF");

    /// <summary>Smoothed frame time in seconds.</summary>
    public float deltaTime;

    /// <summary>The smoothed frame time in milliseconds.</summary>
    public float msec;

    /// <summary>The smoothed frame rate.</summary>
    public float fps;

    /// <summary>The lowest frame rate since the last reset.</summary>
    public float worstFps = WorstStart;

    /// <summary>The last text shown.</summary>
    public string text = string.Empty;

    /// <summary>The line's rectangle in reference pixels.</summary>
    public UiRect rect;

    /// <summary>The overlay it draws on; null draws nothing.</summary>
    public ImmediateGui? Gui { get; set; }

    /// <summary>The label <see cref="OnFPS"/> writes to instead of drawing.</summary>
    public Label? recttext;

    /// <summary>Height of the line in pixels for a screen of that height.</summary>
    public static int LineHeight(int screenHeight) => screenHeight * LinePercent / 100;

    /// <summary>Works out the text of one pass from the smoothed frame time.</summary>
    public string Measure()
    {
        msec = deltaTime * 1000f;
        fps = 1f / deltaTime;
        if (fps < worstFps)
        {
            worstFps = fps;
        }

        text = string.Create(CultureInfo.InvariantCulture, $"{msec:0.0}ms ({fps:0.0}) //worst : {worstFps:0.0}");
        return text;
    }

    /// <summary>Writes the line to <see cref="recttext"/> instead of the overlay.</summary>
    public void OnFPS()
    {
        var line = Measure();
        if (recttext is not null)
        {
            recttext.Text = line;
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        StartRoutine(nameof(worstReset), worstReset());
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        deltaTime += (Time.RealDeltaTime - deltaTime) * Smoothing;
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (Gui is not { } gui)
        {
            return;
        }

        var canvas = gui.Root.Canvas;
        var scale = canvas?.Scale ?? 1f;
        var screen = canvas?.WindowSize ?? gui.Size;
        var height = LineHeight((int)screen.Y);
        rect = new UiRect(0f, 0f, screen.X / scale, height / scale);
        gui.Begin();
        gui.Label(rect, Measure(), LineColor, Math.Max(Label.MinimumSize, height / scale));
        gui.End();
    }

    /// <summary>Puts the worst rate back to 100 every 15 s for as long as the component lives.</summary>
    public IEnumerator worstReset()
    {
        while (true)
        {
            yield return Wait.Seconds(WorstResetSeconds);
            worstFps = WorstStart;
        }
    }
}
