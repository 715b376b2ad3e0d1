using Yorbline.Engine.Ui;

namespace Yorbline.Content.Texts;

/// <summary>
/// The texts of the interface language, switchable while the game runs. Labels read their text by id each
/// time they lay out, so a switch shows on every label at the next frame. An id the language lacks shows its
/// English text rather than nothing.
/// </summary>
public sealed class LanguageTexts : ITextSource
{
    private readonly TextTable english = TextTable.Load(InterfaceLanguages.English);
    private TextTable current;

    /// <summary>Starts in English.</summary>
    public LanguageTexts()
    {
        current = english;
        Code = InterfaceLanguages.English;
    }

    /// <summary>The texts file code of the language shown, such as "de".</summary>
    public string Code { get; private set; }

    /// <inheritdoc />
    public int Revision { get; private set; }

    /// <summary>Shows the texts of a language name such as "DEU"; a name without texts shows English.</summary>
    public void Use(string? languageName)
    {
        var code = InterfaceLanguages.CodeOf(languageName);
        if (code == Code)
        {
            return;
        }

        current = code == InterfaceLanguages.English ? english : TextTable.Load(code);
        Code = code;
        Revision++;
    }

    /// <inheritdoc/>
    public bool TryGet(string id, out string text) => current.TryGet(id, out text) || english.TryGet(id, out text);
}
