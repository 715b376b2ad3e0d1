using System.Numerics;
using Raylib_cs;
using Yorbline.Engine.Graphics;
using Color = Yorbline.Engine.Graphics.Color;
using Material = Yorbline.Engine.Graphics.Material;
using Mesh = Yorbline.Engine.Graphics.Mesh;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Draws a world with the window's GL context: the sun's shadow map, the sky, opaque groups instanced,
/// then transparent and additive instances back to front, then the camera's picture effects.
/// </summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int MatrixBytes = 64;
    private const int InstanceCapacity = 1024;
    private const int InstanceLocation = 4;
    private const int MainTextureUnit = 0;
    private const int ShadowTextureUnit = 1;

    /// <summary>Triangles drawn before they are handed to the driver without waiting; see <see cref="HandOnIfDue"/>.</summary>
    private const int HandOnTriangles = 20_000;

    /// <summary>Texels either side of centre the shadow is averaged over: a 3×3 square.</summary>
    private const float ShadowTaps = 1f;

    /// <summary>Layers of noise the clouds are summed over on each level; low also leaves out their shading underneath.</summary>
    private const int HighCloudOctaves = 5;
    private const int LowCloudOctaves = 3;

    /// <summary>Every how many particles low graphics draws one.</summary>
    private const int LowParticleStride = 2;

    /// <summary>Shares of the sky fill and of the sun that light smoke, which is lit evenly from all round.</summary>
    private const float ParticleSkyShare = 0.7f;
    private const float ParticleSunShare = 0.45f;

    /// <summary>Maps depth 0..1 (the engine's projections) to GL's -1..1.</summary>
    private static readonly Matrix4x4 GlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private static readonly Atmosphere DefaultSky = new();

    /// <summary>Side in texels of the sun's shadow map, which only high graphics draws.</summary>
    private const int ShadowTexels = 2048;

    private GraphicsLevel level;
    private ShaderProgram lit;
    private readonly ShaderProgram depth;
    private ShaderProgram sky;
    private readonly ShaderProgram effects;
    private ShadowMap? shadows;
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly uint emptyArray;
    private readonly uint instanceBuffer;
    private readonly Matrix4x4[] packed = new Matrix4x4[InstanceCapacity];
    private readonly List<SortedInstance> blended = [];
    private readonly List<SortedGroup> nearestFirst = [];
    private readonly ParticleDrawer particles;
    private readonly ParticleBatch particleBatch = new();
    private readonly Texture particleSpot = ParticleSprite.Make();
    private BloomPass? bloom;
    private readonly Action drawScreen;
    private Vector3 particleLight = Vector3.One;
    private bool sweepPending;
    private long unhandedTriangles;

    /// <summary>Compiles the shaders and makes the shadow map; needs an open window.</summary>
    public WorldRenderer(GraphicsLevel level)
    {
        this.level = level;
        (lit, sky) = LevelPrograms(level);
        depth = new ShaderProgram("shadow", ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        effects = new ShaderProgram("effects", ShaderSources.ScreenVertex, ShaderSources.EffectsFragment);
        particles = new ParticleDrawer();
        bloom = level == GraphicsLevel.High ? new BloomPass() : null;
        drawScreen = DrawScreenTriangle;
        shadows = SunShadows(level);
        emptyArray = Rlgl.LoadVertexArray();
        fixed (Matrix4x4* data = packed)
        {
            instanceBuffer = Rlgl.LoadVertexBuffer(data, InstanceCapacity * MatrixBytes, true);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// How much the picture may cost; changing it takes effect from the next frame: the shadow map is remade at
    /// its new size, the lit and sky programs are built again for the level, and the bloom buffers are made the
    /// first time high graphics are asked for.
    /// </summary>
    public GraphicsLevel Level
    {
        get => level;
        set
        {
            if (value == level)
            {
                return;
            }

            level = value;
            shadows?.Dispose();
            shadows = SunShadows(value);
            lit.Dispose();
            sky.Dispose();
            (lit, sky) = LevelPrograms(value);
            if (value == GraphicsLevel.High)
            {
                bloom ??= new BloomPass();
            }
        }
    }

    /// <summary>Draw calls issued since the last <see cref="BeginFrame"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles submitted since the last <see cref="BeginFrame"/>.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draw calls of the sun's shadow map since the last <see cref="BeginFrame"/>; part of <see cref="DrawCalls"/>.</summary>
    public int ShadowDrawCalls { get; private set; }

    /// <summary>Triangles drawn into the sun's shadow map since the last <see cref="BeginFrame"/>; part of <see cref="Triangles"/>.</summary>
    public long ShadowTriangles { get; private set; }

    /// <summary>Meshes held on the GPU.</summary>
    public int UploadedMeshes => meshes.Count;

    /// <summary>The matrix that takes engine projections (depth 0..1) to GL clip space.</summary>
    public static Matrix4x4 ToGlClip(Matrix4x4 viewProjection) => viewProjection * GlDepth;

    /// <summary>Starts counting a new frame.</summary>
    public void BeginFrame()
    {
        DrawCalls = 0;
        Triangles = 0;
        ShadowDrawCalls = 0;
        ShadowTriangles = 0;
    }

    /// <summary>Textures held on the GPU for the world.</summary>
    public int UploadedTextures => textures.Count;

    /// <summary>Counts the frame for freeing unused GPU meshes and textures.</summary>
    public void EndFrame()
    {
        meshes.EndFrame(sweepPending);
        textures.EndFrame(sweepPending);
        sweepPending = false;
    }

    /// <summary>
    /// Frees, at the end of the next frame, the GPU copies of every mesh and texture that frame does not draw: after a
    /// scene change they belong to the scene left behind, and anything still wanted is uploaded again when drawn.
    /// </summary>
    public void ForgetUndrawnAfterNextFrame() => sweepPending = true;

    /// <summary>Lets merged scenery that was rebuilt free its old GPU copy.</summary>
    public void Watch(FramePlan plan) => plan.Statics.Discarded += meshes.Forget;

    /// <summary>Draws the plan's groups as seen in the view.</summary>
    public void Render(in RenderView view, FramePlan plan)
    {
        Rlgl.DrawRenderBatchActive();
        var atmosphere = view.Atmosphere ?? DefaultSky;
        var viewProjection = view.View * view.Projection;
        var clip = ToGlClip(viewProjection);
        var forward = new Vector3(view.View.M13, view.View.M23, view.View.M33);
        var map = view.Shadows && view.Sun is not null ? shadows : null;
        var castShadows = map is not null;
        var lightClip = Matrix4x4.Identity;
        if (map is not null)
        {
            var light = map.Fit(view.Sun!, view.Eye, forward);
            lightClip = ToGlClip(light);
            var sunBox = new Frustum(light);
            var (callsBefore, trianglesBefore) = (DrawCalls, Triangles);
            ShadowPass(map, plan, lightClip, sunBox, new ShadowCasters(sunBox, new Frustum(viewProjection), view.Sun!.Transform.Forward));
            ShadowDrawCalls += DrawCalls - callsBefore;
            ShadowTriangles += Triangles - trianglesBefore;

            // The shadow pass leaves the window bound; the picture may be meant for a target of its own.
            Rlgl.EnableFramebuffer(view.Framebuffer);
        }

        Rlgl.Viewport(view.Viewport.X, view.Viewport.Y, view.Viewport.Width, view.Viewport.Height);
        PrepareParticles(view, atmosphere, clip);
        PrepareLit(view, atmosphere, clip, lightClip, map);
        var frustum = new Frustum(viewProjection);
        OpaquePass(plan, frustum, view.Eye, castShadows);
        if (view.Sky)
        {
            // The sky goes behind the opaque world, so it is shaded only where nothing else was drawn.
            SkyPass(view, atmosphere, clip);
            lit.Use();
        }

        BlendedPass(plan, frustum, view, castShadows);
        Restore();
    }

    /// <summary>Draws the camera's bloom, vignette and speed lines over the picture; only on high graphics.</summary>
    public void RenderEffects(IReadOnlyList<ImageEffect> list, PixelRect viewport, float time)
    {
        if (level == GraphicsLevel.Low || list.Count == 0)
        {
            return;
        }

        var vignette = 0f;
        var speed = 0f;
        var glow = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            var effect = list[i];
            if (!effect.Enabled)
            {
                continue;
            }

            if (effect.Kind == ImageEffectKind.Vignette)
            {
                vignette = Math.Max(vignette, effect.Strength);
            }
            else if (effect.Kind == ImageEffectKind.SpeedLines)
            {
                speed = Math.Max(speed, effect.Strength);
            }
            else if (effect.Kind == ImageEffectKind.Bloom)
            {
                glow = Math.Max(glow, effect.Strength);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        var glowTexture = glow > 0f ? bloom?.Blur(viewport, drawScreen) : null;
        if (glowTexture is null && vignette <= 0f && speed <= 0f)
        {
            Restore();
            return;
        }

        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        effects.Use();
        effects.Set("uVignette", vignette);
        effects.Set("uSpeedLines", speed);
        effects.Set("uAspect", viewport.Width / (float)Math.Max(1, viewport.Height));
        effects.Set("uTime", time);
        effects.Set("uGlowStrength", glowTexture is null ? 0f : BloomPass.Gain * glow);
        effects.SetSampler("uGlow", MainTextureUnit);
        BindTexture(MainTextureUnit, glowTexture ?? Rlgl.GetTextureIdDefault());
        DrawScreenTriangle();
        Restore();
    }

    /// <summary>The programs whose cost is fixed when they are built: the lit surfaces' shadow taps and the sky's clouds.</summary>
    private static (ShaderProgram Lit, ShaderProgram Sky) LevelPrograms(GraphicsLevel level)
    {
        var high = level == GraphicsLevel.High;
        var lit = new ShaderProgram("lit", ShaderSources.MeshVertex(sunShadows: high), ShaderSources.LitFragment(ShadowTaps, sunShadows: high));
        var sky = new ShaderProgram("sky", ShaderSources.ScreenVertex, ShaderSources.SkyFragment(high ? HighCloudOctaves : LowCloudOctaves, shadedClouds: high));
        return (lit, sky);
    }

    /// <summary>
    /// The sun's shadow map, on high graphics only: on software GL drawing the casters a second time and reading
    /// the map for every pixel cost low graphics a quarter of its frame.
    /// </summary>
    private static ShadowMap? SunShadows(GraphicsLevel level) => level == GraphicsLevel.High ? new ShadowMap(ShadowTexels) : null;

    /// <summary>Frees the shaders, buffers and uploaded meshes and textures.</summary>
    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        shadows?.Dispose();
        bloom?.Dispose();
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        Rlgl.UnloadVertexArray(emptyArray);
        lit.Dispose();
        depth.Dispose();
        sky.Dispose();
        effects.Dispose();
        particles.Dispose();
    }

    private static void Restore()
    {
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(MainTextureUnit);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
    }

    private static bool IsBlended(Material m) => m.Shader is ShaderKind.Transparent or ShaderKind.Additive;

    /// <summary>Gamma of the display encoding the shaders decode from and encode back to.</summary>
    private const float DisplayGamma = 2.2f;

    /// <summary>A display colour (times a strength) decoded to linear light, once per draw instead of per pixel.</summary>
    private static Vector3 Linear(Color c, float strength = 1f) => new(
        MathF.Pow(MathF.Max(c.R * strength, 0f), DisplayGamma),
        MathF.Pow(MathF.Max(c.G * strength, 0f), DisplayGamma),
        MathF.Pow(MathF.Max(c.B * strength, 0f), DisplayGamma));

    private void ShadowPass(ShadowMap map, FramePlan plan, Matrix4x4 lightClip, Frustum sunBox, ShadowCasters casters)
    {
        // Without a framebuffer copy everything is drawn each frame; with one, the still scenery only when it changed.
        var keepStill = GlExtras.CanCopyFramebuffer;
        if (keepStill && !map.HoldsStatics(lightClip, plan.Statics.Version))
        {
            BeginShadow(map, map.StaticFramebuffer, lightClip);
            DrawCasters(plan, still: true, sunBox);
            map.RememberStatics(lightClip, plan.Statics.Version);
        }

        if (keepStill)
        {
            GlExtras.CopyDepth(map.StaticFramebuffer, map.Framebuffer, map.Size, map.Size);
            BeginShadow(map, map.Framebuffer, lightClip, clear: false);
        }
        else
        {
            BeginShadow(map, map.Framebuffer, lightClip);
            DrawCasters(plan, still: true, casters);
        }

        DrawCasters(plan, still: false, casters);
        Rlgl.DisableFramebuffer();
    }

    private void BeginShadow(ShadowMap map, uint framebuffer, Matrix4x4 lightClip, bool clear = true)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, map.Size, map.Size);
        if (clear)
        {
            Rlgl.ClearScreenBuffers();
        }

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        depth.Use();
        depth.Set("uViewProjection", lightClip);
        depth.SetSampler("uMainTexture", MainTextureUnit);
    }

    private void DrawCasters<T>(FramePlan plan, bool still, T volume)
        where T : struct, IVolume
    {
        var groups = plan.Groups;
        for (var g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (group.IsStill != still || !group.CastsShadows || group.Material.Shader == ShaderKind.Additive)
            {
                continue;
            }

            if (!AnyVisible(group, volume))
            {
                continue;
            }

            BindTexture(MainTextureUnit, textures.Get(group.Material.MainTexture));
            DrawVisible(group, volume);
        }
    }

    private void SkyPass(in RenderView view, Atmosphere atmosphere, Matrix4x4 clip)
    {
        Matrix4x4.Invert(clip, out var inverse);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        sky.Use();
        sky.Set("uInverseViewProjection", inverse);
        sky.Set("uCameraPosition", view.Eye);
        sky.Set("uSkyTop", Linear(atmosphere.SkyTop));
        sky.Set("uHorizon", Linear(atmosphere.Horizon));
        sky.Set("uGround", Linear(atmosphere.Ground));
        sky.Set("uToSun", view.Sun is null ? Vector3.Normalize(new Vector3(0.3f, 0.6f, 0.4f)) : -view.Sun.Transform.Forward);
        sky.Set("uSunColor", view.Sun is null ? Vector3.One : Linear(view.Sun.Color));
        sky.Set("uClouds", atmosphere.Clouds);
        sky.Set("uTime", view.Time);
        DrawScreenTriangle();
        Rlgl.EnableDepthMask();
    }

    private void PrepareLit(in RenderView view, Atmosphere atmosphere, Matrix4x4 clip, Matrix4x4 lightClip, ShadowMap? map)
    {
        lit.Use();
        lit.Set("uViewProjection", clip);
        lit.Set("uLightViewProjection", lightClip);
        lit.SetSampler("uMainTexture", MainTextureUnit);
        lit.SetSampler("uShadowMap", ShadowTextureUnit);
        var sun = view.Sun;
        lit.Set("uToSun", sun is null ? Vector3.UnitY : -sun.Transform.Forward);
        lit.Set("uSunColor", sun is null ? Vector3.Zero : Linear(sun.Color, sun.Intensity));
        lit.Set("uSkyFill", Linear(atmosphere.SkyFill));
        lit.Set("uGroundFill", Linear(atmosphere.Ground.Lerp(atmosphere.Horizon, 0.5f)));
        lit.Set("uHorizon", Linear(atmosphere.Horizon));
        lit.Set("uCameraPosition", view.Eye);
        lit.Set("uFog", new Vector2(atmosphere.FogStart, Math.Max(atmosphere.FogEnd, atmosphere.FogStart + 1f)));
        if (shadows is not null)
        {
            lit.Set("uShadowTexel", 1f / shadows.Size);
        }

        BindTexture(ShadowTextureUnit, map?.DepthTexture ?? Rlgl.GetTextureIdDefault());
    }

    private void OpaquePass(FramePlan plan, Frustum frustum, Vector3 eye, bool castShadows)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        SortNearestFirst(plan.Groups, eye);
        for (var g = 0; g < nearestFirst.Count; g++)
        {
            var group = nearestFirst[g].Group;
            if (!AnyVisible(group, frustum))
            {
                continue;
            }

            ApplyMaterial(group.Material, castShadows);
            DrawVisible(group, frustum);
        }
    }

    /// <summary>
    /// Orders the opaque groups by how near their nearest instance comes to the eye, so near things fill the depth
    /// buffer first and the scenery behind them is rejected before it is shaded.
    /// </summary>
    private void SortNearestFirst(IReadOnlyList<DrawGroup> groups, Vector3 eye)
    {
        nearestFirst.Clear();
        for (var g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (IsBlended(group.Material) || group.Worlds.Count == 0)
            {
                continue;
            }

            var nearest = float.MaxValue;
            for (var i = 0; i < group.Worlds.Count; i++)
            {
                var (centre, radius) = group.Sphere(group.Worlds[i]);
                nearest = MathF.Min(nearest, Vector3.Distance(centre, eye) - radius);
            }

            nearestFirst.Add(new SortedGroup(group, nearest));
        }

        nearestFirst.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void BlendedPass(FramePlan plan, Frustum frustum, in RenderView view, bool castShadows)
    {
        var eye = view.Eye;
        blended.Clear();
        var groups = plan.Groups;
        DrawSurfaceLayers(groups, frustum, castShadows);
        for (var g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (!IsBlended(group.Material) || group.Material.LiesOnSurface)
            {
                continue;
            }

            for (var i = 0; i < group.Worlds.Count; i++)
            {
                var (centre, radius) = group.Sphere(group.Worlds[i]);
                if (frustum.Touches(centre, radius))
                {
                    blended.Add(new SortedInstance(group, i, Vector3.DistanceSquared(centre, eye)));
                }
            }
        }

        var emitters = plan.Emitters;
        for (var e = 0; e < emitters.Count; e++)
        {
            var (centre, radius) = ParticleBatch.Bounds(emitters[e].Particles);
            if (frustum.Touches(centre, radius))
            {
                blended.Add(new SortedInstance(null, e, Vector3.DistanceSquared(centre, eye)));
            }
        }

        if (blended.Count == 0)
        {
            return;
        }

        blended.Sort(static (a, b) => b.DistanceSquared.CompareTo(a.DistanceSquared));
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        // Neighbours in the sorted order that share a group are drawn together, so the glass of a
        // field of cars costs one draw while the order between different see-through things holds.
        var run = 0;
        for (var i = 0; i < blended.Count; i++)
        {
            var group = blended[i].Group;
            if (group is null)
            {
                i = DrawParticleRun(emitters, i, view);
                continue;
            }

            if (run == 0)
            {
                // A change of blend mode flushes the window library's own batch, which unbinds the program,
                // so the program is bound after it.
                SetBlend(group.Material);
                lit.Use();
                ApplyMaterial(group.Material, castShadows);
            }

            packed[run++] = group.Worlds[blended[i].Index];
            var last = i + 1 == blended.Count || blended[i + 1].Group != group || run == InstanceCapacity;
            if (last)
            {
                DrawPacked(group.Mesh, run);
                run = 0;
            }
        }

        Rlgl.EnableDepthMask();
    }

    /// <summary>Draws the see-through layers that lie on surfaces, each group in one instanced call.</summary>
    private void DrawSurfaceLayers(IReadOnlyList<DrawGroup> groups, Frustum frustum, bool castShadows)
    {
        for (var g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (!group.Material.LiesOnSurface || !IsBlended(group.Material) || !AnyVisible(group, frustum))
            {
                continue;
            }

            Rlgl.EnableDepthTest();
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
            SetBlend(group.Material);
            lit.Use();
            ApplyMaterial(group.Material, castShadows);
            DrawVisible(group, frustum);
        }
    }

    private static void SetBlend(Material material) =>
        Rlgl.SetBlendMode(material.Shader == ShaderKind.Additive ? BlendMode.Additive : BlendMode.Alpha);

    /// <summary>
    /// Draws the emitters that follow each other in the sorted order with one material as one batch, their particles
    /// sorted together; returns the index of the last entry drawn.
    /// </summary>
    private int DrawParticleRun(IReadOnlyList<ParticleEmitter> emitters, int first, in RenderView view)
    {
        var material = emitters[blended[first].Index].Material!;
        var forward = new Vector3(view.View.M13, view.View.M23, view.View.M33);
        particleBatch.Begin(view.Eye, forward, level == GraphicsLevel.Low ? LowParticleStride : 1);
        var last = first;
        while (last < blended.Count && blended[last].Group is null && emitters[blended[last].Index].Material == material)
        {
            particleBatch.Add(emitters[blended[last].Index].Particles);
            last++;
        }

        var right = new Vector3(view.View.M11, view.View.M21, view.View.M31);
        var up = new Vector3(view.View.M12, view.View.M22, view.View.M32);
        particleBatch.Finish(right, up);
        if (particleBatch.QuadCount > 0)
        {
            SetBlend(material);
            Rlgl.DisableBackfaceCulling();
            var shader = particles.Shader;
            shader.Use();
            shader.Set("uBaseColor", material.BaseColor.ToVector4());
            shader.Set("uEmission", Linear(material.Emission));
            shader.Set("uTextureOffset", material.TextureOffset);
            shader.Set("uAdditive", material.Shader == ShaderKind.Additive ? 1f : 0f);
            shader.Set("uLight", material.Shader is ShaderKind.Lit or ShaderKind.Transparent ? particleLight : Vector3.One);
            BindTexture(MainTextureUnit, textures.Get(material.MainTexture ?? particleSpot));
            Triangles += particles.Draw(particleBatch);
            DrawCalls++;
        }

        return last - 1;
    }

    private void PrepareParticles(in RenderView view, Atmosphere atmosphere, Matrix4x4 clip)
    {
        var shader = particles.Shader;
        shader.Use();
        shader.Set("uViewProjection", clip);
        shader.SetSampler("uMainTexture", MainTextureUnit);
        shader.Set("uHorizon", Linear(atmosphere.Horizon));
        shader.Set("uCameraPosition", view.Eye);
        shader.Set("uFog", new Vector2(atmosphere.FogStart, Math.Max(atmosphere.FogEnd, atmosphere.FogStart + 1f)));
        var sun = view.Sun is null ? Vector3.Zero : Linear(view.Sun.Color, view.Sun.Intensity);
        particleLight = (Linear(atmosphere.SkyFill) * ParticleSkyShare) + (sun * ParticleSunShare);
    }

    private void ApplyMaterial(Material material, bool castShadows)
    {
        lit.Set("uBaseColor", material.BaseColor.ToVector4());
        lit.Set("uEmission", Linear(material.Emission));
        lit.Set("uGloss", Math.Clamp(material.Gloss, 0f, 1f));
        lit.Set("uLit", material.Shader is ShaderKind.Lit or ShaderKind.Transparent ? 1f : 0f);
        lit.Set("uReceiveShadows", castShadows && material.ReceivesShadows ? 1f : 0f);
        lit.Set("uAdditive", material.Shader == ShaderKind.Additive ? 1f : 0f);
        lit.Set("uTextureOffset", material.TextureOffset);
        BindTexture(MainTextureUnit, textures.Get(material.MainTexture));
        if (material.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            // Fronts wind clockwise in the left-handed world, which GL counts as back faces.
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(CullFront);
        }
    }

    private static void BindTexture(int unit, uint id)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(MainTextureUnit);
    }

    /// <summary>
    /// Whether any instance of the group is in view. A group with none binds no material, so the texture of a
    /// model out of sight, such as a showroom car on its stage below the track, is not sent to the card.
    /// </summary>
    private static bool AnyVisible<T>(DrawGroup group, T view)
        where T : struct, IVolume
    {
        var worlds = group.Worlds;
        for (var i = 0; i < worlds.Count; i++)
        {
            var (centre, radius) = group.Sphere(worlds[i]);
            if (view.Touches(centre, radius))
            {
                return true;
            }
        }

        return false;
    }

    private void DrawVisible<T>(DrawGroup group, T view)
        where T : struct, IVolume
    {
        var count = 0;
        var worlds = group.Worlds;
        for (var i = 0; i < worlds.Count; i++)
        {
            var (centre, radius) = group.Sphere(worlds[i]);
            if (!view.Touches(centre, radius))
            {
                continue;
            }

            packed[count++] = worlds[i];
            if (count == InstanceCapacity)
            {
                DrawPacked(group.Mesh, count);
                count = 0;
            }
        }

        if (count > 0)
        {
            DrawPacked(group.Mesh, count);
        }
    }

    private void DrawPacked(Mesh mesh, int count)
    {
        fixed (Matrix4x4* data = packed)
        {
            Rlgl.UpdateVertexBuffer(instanceBuffer, data, count * MatrixBytes, 0);
        }

        var parts = meshes.Get(mesh).Parts;
        for (var p = 0; p < parts.Count; p++)
        {
            var part = parts[p];
            Rlgl.EnableVertexArray(part.Array);
            Rlgl.EnableVertexBuffer(instanceBuffer);
            for (var column = 0; column < 4; column++)
            {
                var location = (uint)(InstanceLocation + column);
                Rlgl.SetVertexAttribute(location, 4, GlFloat, false, MatrixBytes, column * 16);
                Rlgl.EnableVertexAttribute(location);
                Rlgl.SetVertexAttributeDivisor(location, 1);
            }

            Rlgl.DrawVertexArrayElementsInstanced(0, part.IndexCount, null, count);
            DrawCalls++;
            Triangles += (long)part.IndexCount / 3 * count;
            HandOnIfDue((long)part.IndexCount / 3 * count);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Hands the triangles drawn so far to the driver once enough have gathered, without waiting for them. A
    /// software driver only starts filling pixels when its commands are handed on, so this lets its other
    /// threads fill the first part of the picture while this one still sends the rest.
    /// </summary>
    private void HandOnIfDue(long triangles)
    {
        unhandedTriangles += triangles;
        if (unhandedTriangles < HandOnTriangles)
        {
            return;
        }

        GlExtras.Flush();
        unhandedTriangles = 0;
    }

    private void DrawScreenTriangle()
    {
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        DrawCalls++;
        Rlgl.DisableVertexArray();
    }

    private readonly record struct SortedGroup(DrawGroup Group, float Distance);

    /// <summary>One see-through instance of a group, or (with no group) the emitter at that index of the plan.</summary>
    private readonly record struct SortedInstance(DrawGroup? Group, int Index, float DistanceSquared);
}
