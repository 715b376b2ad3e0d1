using System.Globalization;

namespace Yorbline.Desktop.Rendering;

/// <summary>GLSL 330 sources of the world shaders. Colours are decoded to linear light, lit, fogged and encoded back.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Vertex stage shared by every mesh: per-vertex data plus a per-instance world matrix. With
    /// <paramref name="sunShadows"/> it also places the vertex in the sun's shadow map; without, the stage hands one
    /// value fewer to each pixel, which software GL pays for per triangle.
    /// </summary>
    public static string MeshVertex(bool sunShadows) => $"#version 330\n{ShadowSwitch(sunShadows)}{MeshVertexBody}";

    /// <summary>Builds the shadow code into a program or leaves it out.</summary>
    private static string ShadowSwitch(bool sunShadows) => $"#define SUN_SHADOWS {(sunShadows ? 1 : 0)}\n";

    private const string MeshVertexBody = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in mat4 aModel;
        uniform mat4 uViewProjection;
        uniform mat4 uLightViewProjection;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        #if SUN_SHADOWS
        out vec4 vLight;
        #endif
        void main()
        {
            vec4 world = aModel * vec4(aPosition, 1.0);
            vWorld = world.xyz;
            vNormal = mat3(aModel) * aNormal;
            vUv = aUv;
            vColor = aColor;
            #if SUN_SHADOWS
            vLight = uLightViewProjection * world;
            #endif
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Lit surfaces: warm sun with shadow, cool sky fill from above, warm bounce from below, a highlight and fog.
    /// Colour uniforms arrive already in linear light, so no fragment pays to decode them. The shadow is averaged
    /// over a square of taps <paramref name="shadowTaps"/> texels either side of centre; fixed when the program is
    /// built so the compiler can unroll the loop, the most expensive part of a fragment. Without
    /// <paramref name="sunShadows"/> every face the sun faces is fully lit.
    /// </summary>
    public static string LitFragment(float shadowTaps, bool sunShadows) =>
        $"#version 330\n{ShadowSwitch(sunShadows)}#define SHADOW_TAPS {shadowTaps.ToString("0.0##", CultureInfo.InvariantCulture)}\n{LitFragmentBody}";

    private const string LitFragmentBody = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        #if SUN_SHADOWS
        in vec4 vLight;
        #endif
        uniform sampler2D uMainTexture;
        uniform sampler2D uShadowMap;
        uniform vec2 uTextureOffset;
        uniform float uAdditive;
        uniform vec4 uBaseColor;
        uniform vec3 uEmission;
        uniform float uGloss;
        uniform float uLit;
        uniform float uReceiveShadows;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform vec3 uSkyFill;
        uniform vec3 uGroundFill;
        uniform vec3 uHorizon;
        uniform vec3 uCameraPosition;
        uniform vec2 uFog;
        uniform float uShadowTexel;
        out vec4 fragColor;

        vec3 toLinear(vec3 c) { return pow(max(c, 0.0), vec3(2.2)); }
        vec3 toDisplay(vec3 c) { return pow(max(c, 0.0), vec3(1.0 / 2.2)); }

        #if SUN_SHADOWS
        float sunShadow(vec3 normal)
        {
            vec3 p = vLight.xyz / vLight.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float slope = 1.0 - clamp(dot(normal, uToSun), 0.0, 1.0);
            float bias = 0.0008 + 0.0025 * slope;
            float lit = 0.0;
            float count = 0.0;
            for (float x = -SHADOW_TAPS; x <= SHADOW_TAPS; x += 1.0)
            {
                for (float y = -SHADOW_TAPS; y <= SHADOW_TAPS; y += 1.0)
                {
                    float stored = texture(uShadowMap, p.xy + vec2(x, y) * uShadowTexel).r;
                    lit += p.z - bias > stored ? 0.0 : 1.0;
                    count += 1.0;
                }
            }
            return lit / count;
        }
        #endif

        void main()
        {
            vec4 texel = texture(uMainTexture, vUv + uTextureOffset);
            vec4 surface = texel * vColor * uBaseColor;
            vec3 albedo = toLinear(surface.rgb);
            vec3 normal = normalize(vNormal);
            // The engine's fronts wind clockwise, which GL calls back faces; a face GL calls front is seen from behind.
            if (gl_FrontFacing) normal = -normal;
            vec3 toEye = uCameraPosition - vWorld;
            float distance = length(toEye);
            vec3 view = toEye / max(distance, 0.0001);

            vec3 colour = albedo;
            if (uLit > 0.5)
            {
                // A face turned from the sun is in its own shadow, so the shadow map is read only for faces it lights.
                float facing = dot(normal, uToSun);
                #if SUN_SHADOWS
                float shadow = facing <= 0.0 ? 0.0 : uReceiveShadows > 0.5 ? sunShadow(normal) : 1.0;
                #else
                float shadow = facing <= 0.0 ? 0.0 : 1.0;
                #endif
                float diffuse = max(facing, 0.0) * shadow;
                float up = normal.y * 0.5 + 0.5;
                vec3 ambient = mix(uGroundFill, uSkyFill, up) * 0.55;
                colour = albedo * (ambient + uSunColor * diffuse);
                // Matte materials skip the highlight; the branch is the same for a whole draw.
                if (uGloss > 0.0)
                {
                    vec3 halfway = normalize(uToSun + view);
                    float power = mix(12.0, 160.0, uGloss);
                    float highlight = pow(max(dot(normal, halfway), 0.0), power) * uGloss * 1.6 * shadow;
                    float rim = pow(1.0 - max(dot(normal, view), 0.0), 4.0) * uGloss * 0.35;
                    colour += uSunColor * highlight + uSkyFill * rim;
                }
            }
            colour += uEmission;

            // Glass reflects more, and hides more of what is behind it, when seen edge-on.
            float alpha = surface.a;
            if (uGloss > 0.0 && uLit > 0.5)
            {
                float edge = pow(1.0 - abs(dot(normal, view)), 3.0) * uGloss;
                alpha = mix(surface.a, 1.0, edge * 0.6);
            }

            float fog = smoothstep(uFog.x, uFog.y, distance);
            // Added light fades out in the haze instead of adding the haze's colour on top of what is behind.
            if (uAdditive > 0.5) alpha *= 1.0 - fog;
            else colour = mix(colour, uHorizon, fog);
            fragColor = vec4(toDisplay(colour), alpha);
        }
        """;

    /// <summary>Vertex stage of particles: quads already turned to the camera in world space.</summary>
    public const string ParticleVertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProjection;
        out vec3 vWorld;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vWorld = aPosition;
            vUv = aUv;
            vColor = aColor;
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// Particles: the soft spot (or the material's texture) times the particle and material colours, under one
    /// light for the whole batch (the sky's for smoke, none for flames), then fogged like the world.
    /// </summary>
    public const string ParticleFragment = """
        #version 330
        in vec3 vWorld;
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uMainTexture;
        uniform vec2 uTextureOffset;
        uniform vec4 uBaseColor;
        uniform vec3 uLight;
        uniform vec3 uEmission;
        uniform float uAdditive;
        uniform vec3 uHorizon;
        uniform vec3 uCameraPosition;
        uniform vec2 uFog;
        out vec4 fragColor;

        vec3 toLinear(vec3 c) { return pow(max(c, 0.0), vec3(2.2)); }
        vec3 toDisplay(vec3 c) { return pow(max(c, 0.0), vec3(1.0 / 2.2)); }

        void main()
        {
            vec4 surface = texture(uMainTexture, vUv + uTextureOffset) * vColor * uBaseColor;
            if (surface.a < 0.004) discard;
            vec3 colour = toLinear(surface.rgb) * uLight + uEmission;
            float fog = smoothstep(uFog.x, uFog.y, length(uCameraPosition - vWorld));
            float alpha = surface.a;
            if (uAdditive > 0.5) alpha *= 1.0 - fog;
            else colour = mix(colour, uHorizon, fog);
            fragColor = vec4(toDisplay(colour), alpha);
        }
        """;

    /// <summary>Vertex stage of the shadow map: only the position and the texture coordinate (for cut-out leaves).</summary>
    public const string DepthVertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec2 aUv;
        layout(location = 4) in mat4 aModel;
        uniform mat4 uViewProjection;
        out vec2 vUv;
        void main()
        {
            vUv = aUv;
            gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0));
        }
        """;

    /// <summary>Depth only, for the sun's shadow map.</summary>
    public const string DepthFragment = """
        #version 330
        in vec2 vUv;
        uniform sampler2D uMainTexture;
        out vec4 fragColor;
        void main()
        {
            if (texture(uMainTexture, vUv).a < 0.4) discard;
            fragColor = vec4(1.0);
        }
        """;

    /// <summary>A triangle that covers the screen, for the sky and the picture effects.</summary>
    public const string ScreenVertex = """
        #version 330
        out vec2 vScreen;
        void main()
        {
            vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
            vScreen = corner * 2.0 - 1.0;
            gl_Position = vec4(vScreen, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Gradient sky with drifting clouds, a sun glow and a ground that melts into the horizon haze. Drawn after the
    /// opaque world at the far plane, so only the pixels the world leaves open pay for the clouds; colour uniforms
    /// arrive in linear light. The clouds are summed over <paramref name="cloudOctaves"/> layers of noise and, with
    /// <paramref name="shadedClouds"/>, darkened underneath by a second look-up; both fixed when the program is built.
    /// </summary>
    public static string SkyFragment(int cloudOctaves, bool shadedClouds) =>
        string.Create(CultureInfo.InvariantCulture, $"#version 330\n#define CLOUD_OCTAVES {cloudOctaves}\n#define SHADED_CLOUDS {(shadedClouds ? 1 : 0)}\n{SkyFragmentBody}");

    private const string SkyFragmentBody = """
        in vec2 vScreen;
        uniform mat4 uInverseViewProjection;
        uniform vec3 uCameraPosition;
        uniform vec3 uSkyTop;
        uniform vec3 uHorizon;
        uniform vec3 uGround;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        uniform float uClouds;
        uniform float uTime;
        out vec4 fragColor;

        vec3 toDisplay(vec3 c) { return pow(max(c, 0.0), vec3(1.0 / 2.2)); }

        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y);
        }
        float clouds(vec2 p)
        {
            float sum = 0.0;
            float amplitude = 0.5;
            for (int i = 0; i < CLOUD_OCTAVES; i++)
            {
                sum += noise(p) * amplitude;
                p = p * 2.03 + vec2(17.0, 9.0);
                amplitude *= 0.5;
            }
            return sum;
        }

        void main()
        {
            vec4 far = uInverseViewProjection * vec4(vScreen, 1.0, 1.0);
            vec3 direction = normalize(far.xyz / far.w - uCameraPosition);
            vec3 top = uSkyTop;
            vec3 horizon = uHorizon;
            float height = direction.y;
            vec3 colour;
            if (height >= 0.0)
            {
                colour = mix(horizon, top, pow(height, 0.55));
                vec2 plane = direction.xz / (height + 0.08) * 1.4 + vec2(uTime * 0.004, uTime * 0.0015);
                float shape = clouds(plane);
                float cover = smoothstep(1.0 - uClouds - 0.25, 1.0 - uClouds + 0.25, shape);
        #if SHADED_CLOUDS
                float shade = clouds(plane + vec2(0.12, 0.05));
        #else
                float shade = shape;
        #endif
                vec3 cloud = mix(vec3(1.0), horizon * 0.82, clamp(shade - shape + 0.35, 0.0, 1.0));
                colour = mix(colour, cloud, cover * smoothstep(0.0, 0.18, height) * 0.9);
            }
            else
            {
                colour = mix(horizon, uGround, smoothstep(0.0, 0.35, -height) * 0.35);
            }
            float glow = max(dot(direction, uToSun), 0.0);
            colour += uSunColor * (pow(glow, 600.0) * 4.0 + pow(glow, 12.0) * 0.18);
            fragColor = vec4(toDisplay(colour), 1.0);
        }
        """;

    /// <summary>
    /// Camera effects drawn over the finished picture in one pass: the bloom's glow added, then darkened corners and
    /// streaks for speed laid over it. The output is premultiplied, so one blend does both.
    /// </summary>
    public const string EffectsFragment = """
        #version 330
        in vec2 vScreen;
        uniform float uVignette;
        uniform float uSpeedLines;
        uniform float uAspect;
        uniform float uTime;
        uniform sampler2D uGlow;
        uniform float uGlowStrength;
        out vec4 fragColor;

        float hash(float n) { return fract(sin(n) * 43758.5453); }
        float angle01(vec2 p) { return atan(p.y, p.x) / 6.2831853 + 0.5; }

        void main()
        {
            vec2 p = vec2(vScreen.x * uAspect, vScreen.y);
            float radius = length(p) / length(vec2(uAspect, 1.0));
            float dark = smoothstep(0.55, 1.05, radius) * 0.55 * uVignette;

            float lanes = angle01(p) * 120.0;
            float lane = floor(lanes);
            float seed = hash(lane + floor(uTime * 18.0) * 7.3);
            float across = abs(fract(lanes) - 0.5) * 2.0;
            float thin = 1.0 - smoothstep(0.1, 0.35, across);
            float streak = step(0.7, seed) * thin * smoothstep(0.5, 1.05, radius) * uSpeedLines;
            vec3 colour = mix(vec3(0.0), vec3(1.0), streak / max(streak + dark, 0.0001));
            float cover = max(dark, streak * 0.5);
            vec3 glow = uGlowStrength > 0.0 ? texture(uGlow, vScreen * 0.5 + 0.5).rgb * uGlowStrength : vec3(0.0);
            fragColor = vec4(glow * (1.0 - cover) + colour * cover, cover);
        }
        """;

    /// <summary>Keeps only what is brighter than a threshold, averaged over four taps as it shrinks.</summary>
    public const string BrightFragment = """
        #version 330
        in vec2 vScreen;
        uniform sampler2D uSource;
        uniform vec2 uTexel;
        uniform float uThreshold;
        out vec4 fragColor;
        void main()
        {
            vec2 uv = vScreen * 0.5 + 0.5;
            vec3 sum = texture(uSource, uv + uTexel * vec2(-1.0, -1.0)).rgb
                + texture(uSource, uv + uTexel * vec2(1.0, -1.0)).rgb
                + texture(uSource, uv + uTexel * vec2(-1.0, 1.0)).rgb
                + texture(uSource, uv + uTexel * vec2(1.0, 1.0)).rgb;
            vec3 colour = sum * 0.25;
            float brightness = dot(colour, vec3(0.2126, 0.7152, 0.0722));
            float keep = smoothstep(uThreshold, 1.0, brightness);
            fragColor = vec4(colour * keep, 1.0);
        }
        """;

    /// <summary>A nine-tap Gaussian blur along one direction.</summary>
    public const string BlurFragment = """
        #version 330
        in vec2 vScreen;
        uniform sampler2D uSource;
        uniform vec2 uStep;
        out vec4 fragColor;
        void main()
        {
            vec2 uv = vScreen * 0.5 + 0.5;
            vec3 sum = texture(uSource, uv).rgb * 0.227;
            sum += (texture(uSource, uv + uStep * 1.385).rgb + texture(uSource, uv - uStep * 1.385).rgb) * 0.316;
            sum += (texture(uSource, uv + uStep * 3.231).rgb + texture(uSource, uv - uStep * 3.231).rgb) * 0.070;
            fragColor = vec4(sum, 1.0);
        }
        """;
}
