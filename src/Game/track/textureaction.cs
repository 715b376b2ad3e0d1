using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

// The scene and the figure templates know the component by this all-lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Dresses a crew or driver figure: the overalls in the crew's outfit for the sponsor, the helmet in the sponsor's
/// design for the member's role, and the idle clip of the role whenever the figure is switched on.
/// A figure is named crew id + "_" + role id; its first child carries the role's clips and the skeleton.
/// </summary>
public sealed class textureaction : Component
{
    /// <summary>Resource folder of the crew textures.</summary>
    public const string TextureFolder = "Textures/PitCrew/";

    /// <summary>The texture property every skin is set on.</summary>
    public const string MainTextureProperty = "_MainTex";

    /// <summary>Path of the head joint below the figure's first child.</summary>
    public const string HeadPath = "Torso/Head";

    /// <summary>Role id of the driver.</summary>
    public const string DriverRole = "5100";

    /// <summary>Role id whose helmet the tyre changer and the fuel man fall back to.</summary>
    public const string JackRole = "5103";

    /// <summary>The driver's idle clip.</summary>
    public const string DriverIdle = "driver_idle";

    /// <summary>The driver's clip on the victory stand.</summary>
    public const string DriverStand = "driver_idle_stand";

    private static readonly Dictionary<string, string> IdleClips = new(StringComparer.Ordinal)
    {
        ["5101"] = "tire_idle",
        ["5102"] = "chief_idle_stand",
        ["5103"] = "jack_idle",
        ["5104"] = "gas_idle",
    };

    /// <summary>Puts the overalls of a crew in a sponsor's colours on the figure.</summary>
    public void CrewBodyTextureInit(int crewID, int sponID) => CrewBodyTextureInit(crewID, sponID, false);

    /// <summary>Puts the overalls of a crew in a sponsor's colours on the figure; the flag is not used.</summary>
    public void CrewBodyTextureInit(int crewID, int sponID, bool flag)
    {
        var material = FindBodyCrew()?.GetComponent<MeshRenderer>()?.Material;
        if (material is null)
        {
            return;
        }

        var name = Id(crewID) + "_" + Id(sponID);
        if (material.MainTexture?.Name == name)
        {
            return;
        }

        var manager = GameManager.instance;
        var texture = manager.findPollTexture(name);
        if (texture is null)
        {
            texture = Runtime.Resources.LoadTexture(TextureFolder + name);
            if (texture is not null)
            {
                manager.pollTexture.Add(texture);
            }
        }

        material.MainTexture = texture;
        material.BaseColor = Color.White;
    }

    /// <summary>Puts the helmet of a sponsor for a role id on the figure.</summary>
    public void CrewHeadTextureInit(int sponID, string crewID) => CrewHeadTextureInit(sponID, crewID, false);

    /// <summary>Puts the helmet of a sponsor for a role id on the figure; the flag is not used.</summary>
    public void CrewHeadTextureInit(int sponID, string crewID, bool flag)
    {
        var material = FindHeadCrew()?.GetComponent<MeshRenderer>()?.Material;
        if (material is null)
        {
            return;
        }

        var name = Id(sponID) + "_" + crewID;
        if (material.MainTexture?.Name == name)
        {
            return;
        }

        // Tyre changers and fuel men wear the jack man's helmet when their sponsor has none of their own.
        var texture = Runtime.Resources.LoadTexture(TextureFolder + name)
            ?? Runtime.Resources.LoadTexture(TextureFolder + name.Replace("5101", JackRole, StringComparison.Ordinal).Replace("5104", JackRole, StringComparison.Ordinal));
        material.MainTexture = texture;
        material.BaseColor = Color.White;
    }

    /// <summary>Plays the looping idle clip of a role id; the first driver after the victory stand's set-up stands.</summary>
    public void CrewAniPlay(string crewid)
    {
        var clips = Clips();
        if (clips is null)
        {
            return;
        }

        string clip;
        if (crewid == DriverRole)
        {
            clip = GV.bDriverAni ? DriverStand : DriverIdle;
            GV.bDriverAni = false;
        }
        else if (!IdleClips.TryGetValue(crewid, out clip!))
        {
            return;
        }

        if (clips.Find(clip) is { } state)
        {
            state.WrapMode = WrapMode.Loop;
            clips.Play(clip);
        }
    }

    /// <summary>On the victory stand a driver figure loops its standing clip.</summary>
    public void setAnimation()
    {
        if (Role() == DriverRole && Clips() is { } clips && clips.Find(DriverStand) is { } state)
        {
            state.WrapMode = WrapMode.Loop;
            clips.Play(DriverStand);
        }
    }

    /// <summary>The head joint that carries the helmet's renderer, or null.</summary>
    public SceneObject? FindHeadCrew()
    {
        var head = Transform.ChildCount > 0 ? Transform.GetChild(0).Find(HeadPath) : null;
        if (head is null)
        {
            return null;
        }

        if (head.Owner.GetComponent<MeshRenderer>() is not null)
        {
            return head.Owner;
        }

        foreach (var child in head.Children)
        {
            if (child.Owner.GetComponent<MeshRenderer>() is not null)
            {
                return child.Owner;
            }
        }

        return null;
    }

    /// <summary>The part that carries the overalls' renderer: the first child of the figure's first child.</summary>
    public SceneObject? FindBodyCrew() =>
        Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 ? Transform.GetChild(0).GetChild(0).Owner : null;

    /// <summary>The texture property a skin is set on, whatever the shader.</summary>
    public static string SetShader(string shaderName) => MainTextureProperty;

    /// <summary>A figure that is switched on plays the idle clip of the role in its name.</summary>
    protected override void OnEnable()
    {
        if (Role() is { } role)
        {
            CrewAniPlay(role);
        }
    }

    private ClipPlayer? Clips() => Transform.ChildCount > 0 ? Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;

    private string? Role()
    {
        var parts = Owner.Name.Split('_');
        return parts.Length > 1 ? parts[1] : null;
    }

    private static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
#pragma warning restore CS8981
