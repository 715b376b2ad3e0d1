using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// Paints the material icons one per step in the lobby's first second, so that opening a full storage of
/// seventy materials later costs no longer frame than any other window.
/// </summary>
public sealed class MaterialIconWarmUp : Component
{
    private int next;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (next >= MaterialRules.IdCount)
        {
            Enabled = false;
            return;
        }

        var id = MaterialRules.FirstId + next;
        MaterialIcons.Of(MaterialRules.FirstId + (next / MaterialRules.KindSize), MaterialRules.StarGrade(id));
        next++;
    }
}
