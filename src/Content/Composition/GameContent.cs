using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Composition;

/// <summary>Where the content's registration classes put their templates and textures into a new game.</summary>
public static class GameContent
{
    /// <summary>Registers every template and texture the game loads by resource path.</summary>
    public static void RegisterResources(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
    }
}
