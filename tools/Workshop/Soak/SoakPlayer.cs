using System.Numerics;
using Yorbline.Content.Composition;
using Yorbline.Engine.Input;
using Yorbline.Engine.Numbers;
using Yorbline.Engine.Ui;

namespace Yorbline.Workshop.Soak;

/// <summary>
/// A player who does random things as a curious newcomer would: mostly presses what can be pressed, now and
/// then taps, drags, keys, types, waits, quits and comes back, or sets the clock; the server may come and go.
/// All through the real input of the game.
/// </summary>
public sealed class SoakPlayer(SoakGame game, SwitchableServer server, Well512 random)
{
    /// <summary>The actions with their weights: presses dominate, as they do in play.</summary>
    private static readonly (SoakAction Action, int Weight)[] Weights =
    [
        (SoakAction.PressControl, 560),
        (SoakAction.TapAnywhere, 90),
        (SoakAction.Drag, 60),
        (SoakAction.TapKey, 80),
        (SoakAction.HoldKey, 30),
        (SoakAction.Type, 15),
        (SoakAction.Wait, 130),
        (SoakAction.LongWait, 12),
        (SoakAction.Restart, 8),
        (SoakAction.ToggleServer, 10),
        (SoakAction.SetClock, 5),
    ];

    /// <summary>The keys the game answers: back, pedal, boost and shift keys, confirm.</summary>
    private static readonly Key[] Keys = [Key.Escape, Key.Space, Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Tab, Key.Backspace, Key.A, Key.B, Key.D, Key.E, Key.Q, Key.S, Key.W];

    /// <summary>Texts a player may type, the awkward ones included.</summary>
    private static readonly string[] Texts = ["ABCD1234", "", "  ", "ñandú", "차량", "ラリー", "x' OR 1=1 --", "<b>hi</b>", "9999999999999999999999", "-5", "1e400", new string('Z', 300)];

    private const double ShortWaitSeconds = 4;
    private const double LongWaitSeconds = 90;
    private const double LongestHoldSeconds = 3;
    private const int DragSteps = 8;
    private const double LongestAwayHours = 72;
    private const double LongestClockShiftHours = 48;

    private static readonly int TotalWeight = Weights.Sum(w => w.Weight);

    private (YorblineGame Game, double Seconds, List<UiControl> Controls)? lastLook;

    /// <summary>Picks the next action and does it; returns what was done, for the trail of a failure.</summary>
    public string Act()
    {
        var action = Pick();
        return action switch
        {
            SoakAction.PressControl => PressControl(),
            SoakAction.TapAnywhere => TapAt(RandomPoint(), "tap"),
            SoakAction.Drag => Drag(),
            SoakAction.TapKey => TapKey(),
            SoakAction.HoldKey => HoldKey(),
            SoakAction.Type => TypeText(),
            SoakAction.Wait => Wait(random.NextFloat() * ShortWaitSeconds),
            SoakAction.LongWait => Wait(random.NextFloat() * LongWaitSeconds),
            SoakAction.Restart => Restart(),
            SoakAction.ToggleServer => ToggleServer(),
            _ => SetClock(),
        };
    }

    /// <summary>The controls the player could press now; a second look before the game steps again sees the same.</summary>
    public List<UiControl> Look()
    {
        if (lastLook is { } look && look.Game == game.Game && look.Seconds == game.Seconds)
        {
            return look.Controls;
        }

        var controls = Pressable(game.Canvas);
        lastLook = (game.Game, game.Seconds, controls);
        return controls;
    }

    /// <summary>The controls a player could press now: shown, enabled, on screen and on top where their middle is.</summary>
    private static List<UiControl> Pressable(UiCanvas canvas)
    {
        canvas.Layout();
        var found = new List<UiControl>();
        var screen = new UiRect(0f, 0f, canvas.Size.X, canvas.Size.Y);
        Collect(canvas.Root, canvas, screen, found);
        return found;
    }

    private static void Collect(UiNode node, UiCanvas canvas, UiRect screen, List<UiControl> found)
    {
        if (!node.Visible)
        {
            return;
        }

        if (node is UiControl control && control.InteractableInHierarchy)
        {
            var visible = control.VisualRect.Intersect(screen);
            if (!visible.IsEmpty && canvas.ControlAt(visible.Center) == control)
            {
                found.Add(control);
            }
        }

        foreach (var child in node.Children)
        {
            Collect(child, canvas, screen, found);
        }
    }

    private SoakAction Pick()
    {
        var roll = random.Next(0, TotalWeight);
        foreach (var (action, weight) in Weights)
        {
            if (roll < weight)
            {
                return action;
            }

            roll -= weight;
        }

        return SoakAction.Wait;
    }

    private string PressControl()
    {
        var controls = Look();
        if (controls.Count == 0)
        {
            return Wait(1);
        }

        var control = controls[random.Next(0, controls.Count)];
        var screen = new UiRect(0f, 0f, game.Canvas.Size.X, game.Canvas.Size.Y);
        return TapAt(control.VisualRect.Intersect(screen).Center, SoakTally.PressPrefix + control.Path);
    }

    private string TapAt(Vector2 point, string what)
    {
        var input = game.Game.Runtime.Input;
        var at = ToWindow(point);
        input.MovePointer(at);
        input.PressPointer(at);
        game.Step();
        input.ReleasePointer(at);
        game.Step();
        return $"{what} at ({point.X:0},{point.Y:0})";
    }

    private string Drag()
    {
        var input = game.Game.Runtime.Input;
        var from = RandomPoint();
        var to = RandomPoint();
        input.MovePointer(ToWindow(from));
        input.PressPointer(ToWindow(from));
        game.Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            input.MovePointer(ToWindow(Vector2.Lerp(from, to, i / (float)DragSteps)));
            game.Step();
        }

        input.ReleasePointer(ToWindow(to));
        game.Step();
        return $"drag ({from.X:0},{from.Y:0}) to ({to.X:0},{to.Y:0})";
    }

    private string TapKey()
    {
        var key = Keys[random.Next(0, Keys.Length)];
        var input = game.Game.Runtime.Input;
        input.PressKey(key);
        game.Step();
        input.ReleaseKey(key);
        game.Step();
        return $"key {key}";
    }

    private string HoldKey()
    {
        var key = Keys[random.Next(1, Keys.Length)];
        var seconds = random.NextFloat() * LongestHoldSeconds;
        var input = game.Game.Runtime.Input;
        input.PressKey(key);
        game.Play(seconds);
        input.ReleaseKey(key);
        game.Step();
        return $"hold {key} {seconds:0.0} s";
    }

    private string TypeText()
    {
        var text = Texts[random.Next(0, Texts.Length)];
        game.Game.Runtime.Input.Type(text);
        game.Step();
        return $"type \"{(text.Length > 20 ? text[..20] + "…" : text)}\"";
    }

    private string Wait(double seconds)
    {
        game.Play(seconds);
        return $"wait {seconds:0.0} s";
    }

    private string Restart()
    {
        var away = TimeSpan.FromHours(random.NextFloat() * LongestAwayHours);
        game.Restart(away);
        return $"restart after {away.TotalHours:0.0} h away";
    }

    private string ToggleServer()
    {
        server.Up = !server.Up;
        return server.Up ? "server back" : "server away";
    }

    private string SetClock()
    {
        var hours = (random.NextFloat() * 2 - 1) * LongestClockShiftHours;
        game.SetDeviceClock(TimeSpan.FromHours(hours));
        return $"device clock {hours:+0.0;-0.0} h";
    }

    /// <summary>A point of the interface in the window's pixels, where the pointer reports it.</summary>
    private Vector2 ToWindow(Vector2 point) => point * game.Canvas.Scale;

    private Vector2 RandomPoint()
    {
        var size = game.Canvas.Size;
        return new Vector2((float)(random.NextFloat() * size.X), (float)(random.NextFloat() * size.Y));
    }
}
