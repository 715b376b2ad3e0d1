using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

/// <summary>A gift popup of six bare panels, each with its buttons, offer bar and amount label.</summary>
internal static class GiftFixture
{
    public static (UiNode Root, popUpGift Popup) Popup(Runtime runtime)
    {
        var root = new UiNode("Gift");
        var panels = new List<UiNode>();
        for (var i = 0; i < popUpGift.PanelCount; i++)
        {
            var panel = root.Add(new UiNode($"Panel{i}"));
            panel.Add(new Button(popUpGift.BackName));
            panel.Add(new Button(popUpGift.AcceptName)).Add(new Image("Bar"));
            panel.Add(new UiNode("Reward")).Add(new Label("Label_Num"));
            panels.Add(panel);
        }

        var popup = new SceneObject(runtime, "PopUpGift").AddComponent<popUpGift>();
        popup.Bind(root, panels);
        return (root, popup);
    }

    public static Image Bar(UiNode root, int panel) => (Image)root.Find($"Panel{panel}/{popUpGift.BarPath}")!;

    public static string Amount(UiNode root, int panel) => ((Label)root.Find($"Panel{panel}/{popUpGift.AmountPath}")!).Text;
}

/// <summary>A rewarded video that answers when the test says so, and counts how often it was asked.</summary>
internal sealed class HeldVideo : IRewardedVideo
{
    private readonly Queue<Action<bool>> waiting = new();

    public int Shown { get; private set; }

    public void Show(Action<bool> answer)
    {
        Shown++;
        waiting.Enqueue(answer);
    }

    public void Answer(bool watched) => waiting.Dequeue()(watched);
}
