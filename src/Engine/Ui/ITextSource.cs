namespace Yorbline.Engine.Ui;

/// <summary>The texts of the current language by id; the game's localisation provides it as a service.</summary>
public interface ITextSource
{
    /// <summary>The text for an id in the current language, or false when the language lacks it.</summary>
    bool TryGet(string id, out string text);

    /// <summary>A number that changes whenever the texts change, as when the language is switched.</summary>
    int Revision => 0;
}
