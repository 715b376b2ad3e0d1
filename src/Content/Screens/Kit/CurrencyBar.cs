using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Kit;

/// <summary>The counters along the top of the lobby: one pill per currency with its icon and a rolling number.</summary>
public sealed class CurrencyBar : UiNode
{
    /// <summary>Width of one counter in reference pixels.</summary>
    private const float CounterWidth = UiGrid.Unit * 20f;

    /// <summary>Height of one counter in reference pixels.</summary>
    private const float CounterHeight = UiGrid.Unit * 5f;

    private readonly Dictionary<Currency, RollingNumber> counters = [];

    /// <summary>Makes a bar with a counter for each currency, in order.</summary>
    public CurrencyBar(string name, params Currency[] currencies)
        : base(name)
    {
        Layout = new StackLayout(horizontal: true, Space.Gap);
        foreach (var currency in currencies)
        {
            var pill = Add(new Panel(currency.ToString())
            {
                Sprite = KitSprites.Pill,
                Color = Palette.PanelDeep.WithAlpha(0.9f),
                Size = new Vector2(CounterWidth, CounterHeight),
                Layout = new StackLayout(horizontal: true, Space.Gap),
                Padding = UiPadding.Symmetric(Space.Gap, 0f),
            });
            pill.Add(Kit.Icon(currency));
            var number = pill.Add(new RollingNumber("Amount") { Flex = 1f, Align = TextAlign.Right, ShrinkToFit = true });
            counters[currency] = number;
        }
    }

    /// <summary>The rolling number of a currency.</summary>
    public RollingNumber this[Currency currency] => counters.TryGetValue(currency, out var number)
        ? number
        : throw new ArgumentException($"The bar has no {currency} counter.", nameof(currency));

    /// <summary>Sets a currency's amount, rolling to it.</summary>
    public void Set(Currency currency, double amount, bool roll = true) => this[currency].Set(amount, roll);
}
