using Yorbline.Content.Textures;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>The materials one circuit is drawn with; static meshes are merged per material.</summary>
public sealed class CircuitMaterials
{
    public CircuitMaterials(CircuitTheme theme)
    {
        Asphalt = new Material("Asphalt") { MainTexture = SurfaceTextures.Asphalt(), Gloss = 0.15f };
        Rubber = new Material("Rubber", ShaderKind.Transparent) { MainTexture = SurfaceTextures.Rubber(), Gloss = 0.3f, ReceivesShadows = true };
        Kerb = new Material("Kerb") { MainTexture = SurfaceTextures.Kerb(), Gloss = 0.3f };
        Paint = new Material("Paint") { BaseColor = Color.FromHex("#F4F4F0"), Gloss = 0.2f };
        Grass = new Material("Grass") { MainTexture = IsBareGround(theme.Scenery) ? SandTexture.Get() : SurfaceTextures.Grass(), BaseColor = theme.Grass, Gloss = 0.05f };
        Gravel = new Material("Gravel") { MainTexture = SurfaceTextures.Gravel(), BaseColor = theme.Gravel, Gloss = 0.05f };
        Rock = new Material("Rock") { MainTexture = SurfaceTextures.Rock(), BaseColor = Color.FromHex("#B59E86"), Gloss = 0.05f };
        Water = new Material("Water") { MainTexture = SurfaceTextures.Water(), BaseColor = theme.Sea ?? Color.FromHex("#2F86B8"), Gloss = 0.9f };
        Scenery = new Material("Scenery") { Gloss = 0.15f };
        Metal = new Material("Metal") { BaseColor = Color.FromHex("#C9CED6"), Gloss = 0.7f };
        Boards = new Material("Boards") { MainTexture = SignTextures.SponsorBoards(), Gloss = 0.25f };
        Crowd = new Material("Crowd") { MainTexture = SignTextures.Crowd(), Gloss = 0.05f };
        Lamps = new Material("Lamps", ShaderKind.Unlit) { BaseColor = Color.FromHex("#FF2A1C"), Emission = Color.FromHex("#FF2A1C") };
        Lantern = new Material("Lantern", ShaderKind.Unlit) { BaseColor = Color.FromHex("#FFF3B0"), Emission = Color.FromHex("#FFF3B0") };
    }

    public Material Asphalt { get; }

    public Material Rubber { get; }

    public Material Kerb { get; }

    /// <summary>White road markings: start line and grid slots.</summary>
    public Material Paint { get; }

    public Material Grass { get; }

    public Material Gravel { get; }

    public Material Rock { get; }

    public Material Water { get; }

    /// <summary>Plain lit surfaces coloured per vertex: barriers, buildings, trees, stands.</summary>
    public Material Scenery { get; }

    /// <summary>Shiny steel: barrier rails and gantry.</summary>
    public Material Metal { get; }

    public Material Boards { get; }

    public Material Crowd { get; }

    /// <summary>The start lights.</summary>
    public Material Lamps { get; }

    /// <summary>The lighthouse's light.</summary>
    public Material Lantern { get; }

    /// <summary>Whether the land is sand, salt, ash, snow or ice rather than grass.</summary>
    private static bool IsBareGround(SceneryKind scenery) =>
        scenery is SceneryKind.Desert or SceneryKind.SaltFlats or SceneryKind.Volcanic or SceneryKind.Snow or SceneryKind.Tropical
            or SceneryKind.Dunes or SceneryKind.Glacier;

    /// <summary>A garage front of its own, so each pit box can carry its own sponsor skin.</summary>
    public static Material GarageFront(int box) => new("PitBox_" + box) { MainTexture = SignTextures.GarageFront(), Gloss = 0.2f };
}
