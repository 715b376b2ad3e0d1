using System.Globalization;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Kit;

/// <summary>A label with tabular figures that rolls from the number it shows to a new one in real time.</summary>
public sealed class RollingNumber : Label
{
    private double from;
    private double elapsed;

    /// <summary>Makes a rolling number.</summary>
    public RollingNumber(string name)
        : base(name)
    {
        Style = FontStyle.Numbers;
        FontSize = TextSize.Button;
        Text = Format(0d);
    }

    /// <summary>The number it rolls to.</summary>
    public double Value { get; private set; }

    /// <summary>The number shown now.</summary>
    public double Shown { get; private set; }

    /// <summary>How a number is written; whole numbers with group separators by default.</summary>
    public Func<double, string> Format { get; set; } = static v => v.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Sets the number, rolling to it or jumping there.</summary>
    public void Set(double value, bool roll = true)
    {
        from = Shown;
        Value = value;
        elapsed = 0d;
        if (!roll)
        {
            Shown = value;
            Text = Format(value);
        }
    }

    /// <inheritdoc/>
    protected override void Tick(float realSeconds)
    {
        if (Shown == Value)
        {
            return;
        }

        elapsed += realSeconds;
        var t = Easing.Evaluate(Ease.OutCubic, (float)Math.Min(1d, elapsed / Motion.CounterRoll));
        Shown = t >= 1f ? Value : from + ((Value - from) * t);
        Text = Format(Math.Round(Shown));
    }
}
