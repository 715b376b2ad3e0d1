using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

// The scene and the figure templates know the component by this all-lower-case name.
#pragma warning disable CS8981
/// <summary>Skins a crew or driver figure: the helmet by sponsor and role, the overalls by crew and sponsor.</summary>
public sealed class textureaction : Component
{
    /// <summary>Paints the head of the figure for a sponsor id and role name; supplied with the figure.</summary>
    public Action<textureaction, int, string>? HeadPainter;

    /// <summary>Paints the body of the figure for a crew id and sponsor id; supplied with the figure.</summary>
    public Action<textureaction, int, int>? BodyPainter;

    /// <summary>The head skin last put on: sponsor id and role.</summary>
    public (int SponsorId, string Role) Head { get; private set; }

    /// <summary>The body skin last put on: crew id and sponsor id.</summary>
    public (int CrewId, int SponsorId) Body { get; private set; }

    /// <summary>Puts the helmet of a sponsor and role on the figure.</summary>
    public void CrewHeadTextureInit(int sponID, string crewID, bool flag)
    {
        Head = (sponID, crewID);
        HeadPainter?.Invoke(this, sponID, crewID);
    }

    /// <summary>Puts the overalls of a crew and sponsor on the figure.</summary>
    public void CrewBodyTextureInit(int crewID, int sponID, bool flag)
    {
        Body = (crewID, sponID);
        BodyPainter?.Invoke(this, crewID, sponID);
    }
}
#pragma warning restore CS8981
