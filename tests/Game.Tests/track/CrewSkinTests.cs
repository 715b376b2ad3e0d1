/*
 * Checks how pit crew figures pick their textures and idle clips from the numbers in their names,
 * and how a scrolling texture moves. The constructor registers three one-pixel textures whose
 * factories count their runs in a shared counter, so a test can tell a real load from a reuse.
 * Figure builds a small body and switches it on, after which the tests dress it through
 * textureaction and read the materials and the current clip back.
 */
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.Track;

public sealed class CrewSkinTests
{
    private readonly Runtime runtime = new RulesFixture().Runtime;
    private int loads;

    public CrewSkinTests()
    {
        _ = GameManager.instance;
        foreach (var name in (ReadOnlySpan<string>)["2000_5003", "5003_5103", "5003_5100"])
        {
            var n = name;
            runtime.Resources.RegisterTexture(textureaction.TextureFolder + n, () =>
            {
                loads++;
                return new Texture(n, 1, 1, [255, 255, 255, 255]);
            });
        }
    }

    [Fact]
    public void ATyreChangerWithoutAHelmetOfItsOwnWearsTheJackMans()
    {
        // No texture 5003_5103's counterpart for role 5101 is registered, so the helmet must fall
        // back to 5003_5103. The white base colour shows that the texture is not tinted.
        var skin = Figure("2000_5101");
        skin.CrewHeadTextureInit(5003, "5101");
        Assert.Equal("5003_5103", Head(skin).MainTexture?.Name);
        Assert.Equal(Color.White, Head(skin).BaseColor);
    }

    [Fact]
    public void DressingTheSameFigureTwiceLoadsNothingMore()
    {
        var skin = Figure("2000_5104");
        skin.CrewBodyTextureInit(2000, 5003);
        skin.CrewHeadTextureInit(5003, "5104");
        var afterFirst = loads;
        // The load counter sees only registered textures. No 5003_5104 exists, so the pool's size
        // is compared as well, to catch an entry added again on the second dressing.
        var pooled = GameManager.instance.pollTexture.Count;
        skin.CrewBodyTextureInit(2000, 5003);
        skin.CrewHeadTextureInit(5003, "5104");
        Assert.Equal(afterFirst, loads);
        Assert.Equal(pooled, GameManager.instance.pollTexture.Count);
        Assert.Equal("2000_5003", Body(skin).MainTexture?.Name);

        // A second figure of the same crew and sponsor takes the overalls from the texture pool.
        var other = Figure("2000_5103");
        other.CrewBodyTextureInit(2000, 5003);
        Assert.Same(Body(skin).MainTexture, Body(other).MainTexture);
    }

    [Fact]
    public void TheFirstDriverAfterTheVictoryStandStandsAndTheNextSits()
    {
        // The flag is set once and not touched between the figures, yet the second driver sits, so
        // the first one must use it up.
        GV.bDriverAni = true;
        var first = Figure("2000_5100");
        Assert.Equal("driver_idle_stand", Clips(first).Current?.Name);
        var second = Figure("2001_5100");
        Assert.Equal("driver_idle", Clips(second).Current?.Name);
        Assert.Equal(WrapMode.Loop, Clips(second).Current?.WrapMode);
    }

    [Theory]
    [InlineData("2000_5102", "chief_idle_stand")]
    [InlineData("2000_5103", "jack_idle")]
    [InlineData("2000_5105", null)]
    [InlineData("2000", null)]
    public void AFigureSwitchedOnPlaysTheIdleOfTheRoleInItsName(string name, string? clip) =>
        Assert.Equal(clip, Clips(Figure(name)).Current?.Name);

    [Fact]
    public void AScrollingTextureMovesATenthOfItsSpeedEachSecond()
    {
        var material = new Material("Banner");
        var banner = new SceneObject(runtime, "Banner").AddComponent<AnimateUV>();
        banner.myMat = material;
        banner.scrollSpeed = 3f;
        // 120 steps are 2 seconds, and 3 x 0.1 x 2 = 0.6; only X may move.
        for (var i = 0; i < 120; i++)
        {
            runtime.Step();
        }

        Assert.Equal(0.6f, material.TextureOffset.X, 3);
        Assert.Equal(0f, material.TextureOffset.Y);
    }

    /// <summary>
    /// Builds figure, Pelvis with the clips, Torso with the overalls and Head with the helmet, each
    /// nested in the one before. The figure stays switched off until all of it exists, because
    /// switching it on starts the idle clip. Every figure gets the clips of all roles, so a test
    /// that finds none playing knows that the name chose none.
    /// </summary>
    private textureaction Figure(string name)
    {
        var figure = new SceneObject(runtime, name);
        figure.SetActive(false);
        var pelvis = new SceneObject(runtime, "Pelvis", figure.Transform);
        var player = pelvis.AddComponent<ClipPlayer>();
        foreach (var clip in (ReadOnlySpan<string>)["driver_idle", "driver_idle_stand", "tire_idle", "chief_idle_stand", "jack_idle", "gas_idle"])
        {
            player.AddClip(new Clip(clip, 1f));
        }

        var torso = new SceneObject(runtime, "Torso", pelvis.Transform);
        torso.AddComponent<MeshRenderer>().Material = new Material("Overalls");
        var head = new SceneObject(runtime, "Head", torso.Transform);
        head.AddComponent<MeshRenderer>().Material = new Material("Helmet");
        var skin = figure.AddComponent<textureaction>();
        figure.SetActive(true);
        return skin;
    }

    private static Material Head(textureaction skin) => skin.FindHeadCrew()!.GetComponent<MeshRenderer>()!.Material!;

    private static Material Body(textureaction skin) => skin.FindBodyCrew()!.GetComponent<MeshRenderer>()!.Material!;

    /// <summary>
    /// Relies on Pelvis being the figure's first child.
    /// </summary>
    private static ClipPlayer Clips(textureaction skin) => skin.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>()!;
}
