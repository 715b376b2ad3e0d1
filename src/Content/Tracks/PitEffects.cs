using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>The tyre smoke of a wheel-spinning pit exit.</summary>
public static class PitEffects
{
    /// <summary>Most smoke puffs alive at once under one wheel.</summary>
    private const int SmokePuffs = 60;

    /// <summary>Seconds a smoke puff lives.</summary>
    private const float SmokeLife = 1.6f;

    /// <summary>A tyre smoke emitter; its rate starts at 0 and the pit exit raises and lowers it.</summary>
    public static SceneObject TyreSmoke(Runtime runtime, string name)
    {
        var smoke = new SceneObject(runtime, name);
        var emitter = smoke.AddComponent<ParticleEmitter>();
        emitter.Material = new Material("TyreSmoke", ShaderKind.Transparent);
        emitter.RateOverTime = 0f;
        emitter.MaxParticles = SmokePuffs;
        emitter.StartLifetime = new FloatRange(SmokeLife * 0.7f, SmokeLife);
        emitter.StartSpeed = new FloatRange(0.6f, 1.4f);
        emitter.StartSize = new FloatRange(0.35f, 0.6f);
        emitter.RotationSpeed = new FloatRange(-40f, 40f);
        emitter.SizeOverLife = new LifeCurve(0.6f, 1.8f, 3f);
        emitter.ColorOverLife = new LifeGradient(new Color(0.92f, 0.93f, 0.95f, 0.7f), new Color(0.88f, 0.89f, 0.92f, 0.4f), new Color(0.85f, 0.86f, 0.9f, 0f));
        emitter.Gravity = new Vector3(0f, 0.5f, 0f);
        emitter.Drag = 1.2f;
        emitter.ConeAngle = 55f;
        emitter.Radius = 0.15f;
        emitter.Space = SimulationSpace.World;
        return smoke;
    }
}
