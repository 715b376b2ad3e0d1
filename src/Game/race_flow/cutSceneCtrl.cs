using System.Numerics;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>On the intro cut scene: spins its wheels and switches its sounds on when the sound option allows.</summary>
public sealed class cutSceneCtrl : Component
{
    /// <summary>Stored sound option: 0 off, 1 on.</summary>
    public const string SoundKey = "mSound";

    /// <summary>Degrees the wheels turn per second.</summary>
    public const float WheelDegreesPerSecond = 100f * 30f;

    /// <summary>The wheels it spins.</summary>
    public Transform[] proTr = [];

    /// <summary>The two sounds of the intro.</summary>
    public AudioSource?[] aSource = new AudioSource?[2];

    /// <summary>Asked just before the intro plays, so that its clip can be fitted to the track that was loaded.</summary>
    public Action<cutSceneCtrl>? Preparing { get; set; }

    private static float SoundOption => GameStores.Encrypted.HasKey(SoundKey) ? GameStores.Encrypted.GetFloat(SoundKey) : 1f;

    /// <summary>Readies the intro's clip for the loaded track.</summary>
    public void Prepare() => Preparing?.Invoke(this);

    /// <summary>Spins every wheel about its own axle.</summary>
    public void rotateWheel()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Time.FixedDeltaTime * WheelDegreesPerSecond * (MathF.PI / 180f));
        foreach (var wheel in proTr)
        {
            wheel.LocalRotation *= turn;
        }
    }

    /// <summary>A clip event switches on the first sound.</summary>
    public void OnSoundStop() => Enable(0);

    /// <summary>A clip event switches on the second sound.</summary>
    public void OnSoundStart() => Enable(1);

    /// <summary>The wheels turn on the fixed step.</summary>
    protected override void FixedUpdate() => rotateWheel();

    private void Enable(int index)
    {
        if (SoundOption >= 1f && index < aSource.Length && aSource[index] is { } source)
        {
            source.Enabled = true;
        }
    }
}
