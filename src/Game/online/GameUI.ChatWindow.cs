namespace Yorbline.Game;

/// <summary>The chat window's client: the lobby's chat drawer fills itself from the PVP profile each time it opens.</summary>
public partial class GameUI
{
    /// <summary>The chat of the chat window.</summary>
    public chatScript? chat;

    /// <summary>Each opening of the drawer: the chat takes the nickname and flag and shows its channel.</summary>
    partial void RefreshChat() => chat?.OnInit();
}
