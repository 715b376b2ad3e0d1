using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The verdict words of the versus race: one set that the dashboard and the wheel-nut game share. Whichever of
/// the two judged last takes the words over its own spot, in its own size.
/// </summary>
public static class PvpJudgeText
{
    /// <summary>Name of the node that holds the words.</summary>
    public const string RootName = "judgeText";

    /// <summary>Builds the verdict texts, not yet over either panel, and their controller on the host.</summary>
    public static judgeTextCtrl Build(SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var judge = host.AddComponent<judgeTextCtrl>();
        var root = new UiNode(RootName) { BlocksPointer = false };
        foreach (var verdict in Enum.GetValues<ShiftVerdict>())
        {
            var (text, colour) = Verdicts.Of(verdict);
            var word = root.Add(new Label(verdict.ToString()) { TextId = text, Color = colour, Style = FontStyle.Heading, Align = TextAlign.Center, Visible = false, BlocksPointer = false });
            word.Stretch();
            judge.mText[(int)verdict] = word;
        }

        return judge;
    }

    /// <summary>Moves the words onto <paramref name="spot"/>, filling it, at <paramref name="fontSize"/>.</summary>
    public static void MoveOver(judgeTextCtrl? judge, UiNode? spot, float fontSize)
    {
        if (judge is null || spot is null)
        {
            return;
        }

        foreach (var text in judge.mText)
        {
            if (text is not Label word)
            {
                continue;
            }

            word.FontSize = fontSize;
            if (word.Parent is { } root && root.Parent != spot)
            {
                spot.Add(root);
                root.Stretch();
            }
        }
    }
}

/// <summary>The word and colour of each verdict.</summary>
internal static class Verdicts
{
    public static (string TextId, Color Colour) Of(ShiftVerdict verdict) => verdict switch
    {
        ShiftVerdict.Perfect => (PvpRaceTexts.Perfect, Palette.Affordable),
        ShiftVerdict.Early => (PvpRaceTexts.Early, Palette.Reward),
        _ => (PvpRaceTexts.Late, Palette.Action),
    };
}
