/*
 * Holds the GLSL text that `ShaderLibrary` hands to `ShaderProgram.Compile`. The world pair has no
 * `#version` line, because `ShaderLibrary.World` puts one, together with the defines, in front of
 * both stages; the other strings carry their own and are compiled as they stand. `UiVertex` is
 * linked with the interface, shadow and bloom fragments, so a change to its outputs touches all
 * three programs. Uniforms are found by name when set, and `ShaderProgram.Raw` skips a name the
 * program lacks, so a misspelt one raises no error and a term that was compiled out needs no
 * special care from the caller.
 */
namespace Cadenzo.Desktop;

/// <summary>
/// The GLSL of every program. Lit, unlit and glow share one vertex stage and one fragment stage,
/// told apart by a define, so that fog and lighting cannot drift apart between them; further defines
/// leave out the terms that a material or the camera does not use.
/// </summary>
static class ShaderSources
{
    /// <summary>
    /// Must equal the literal length of `uModels` in `WorldVertex`, which is plain text and does
    /// not follow this constant. `gl_InstanceID` starts at 0 in each draw, so 32 instances use
    /// indices 0 to 31 and one more would read past the array. The matrices take 32 × 16 = 512
    /// uniform components of the 1024 that OpenGL 3.3 guarantees a vertex stage; 64 of them would
    /// use up that minimum alone.
    /// </summary>
    public const int MaxInstances = 32;

    /// <summary>
    /// `CLIPPED` and the fragment stage's term names are the `WorldTerms` member names in upper
    /// case, so renaming a member silently drops its term. The clip distance is the plane equation
    /// at the world position, and the negative side is cut: with plane (0, 1, 0, -2), a point at
    /// height 5 gives 3 and stays, one at height 1 gives -1 and goes. Normals leave here with the
    /// model's scale still in them; the fragment stage normalizes them.
    /// </summary>
    public const string WorldVertex = """
        layout(location = 0) in vec3 aPos;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProj;
        uniform mat4 uModels[32];
        uniform vec4 uClipPlane;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            mat4 model = uModels[gl_InstanceID];
            vec4 world = model * vec4(aPos, 1.0);
            vWorld = world.xyz;
            vNormal = mat3(model) * aNormal;
            vUv = aUv;
            vColor = aColor;
            gl_Position = uViewProj * world;
        #ifdef CLIPPED
            // Triangles are cut at the plane rather than their pixels discarded, which would
            // cost the early depth test.
            gl_ClipDistance[0] = dot(vec4(world.xyz, 1.0), uClipPlane);
        #endif
        }
        """;

    /// <summary>
    /// Texture colour is taken as already multiplied by its alpha, so the last line multiplies only
    /// by the material and vertex alpha, while highlight, rim and emission need `tex.a` themselves.
    /// `GLOW` reads `n` and `facing`, which exist only without `UNLIT`; `World` defines just one
    /// variant. `uPointCount` may not exceed 8, the length of both arrays. A point light's `w` is
    /// its reach: at distance 2.5 with reach 10, `fall` is 0.75 and the light is scaled by 0.5625.
    /// Fog from 10 to 30 is half strength at distance 20. The `max` floors keep `smoothstep`, `pow`
    /// and the fog division defined at zero settings.
    /// </summary>
    public const string WorldFragment = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec4 _Emission;
        uniform vec4 _RimColor;
        uniform float _RimPower;
        uniform float _Glossiness;
        uniform float _GlowWidth;
        uniform vec3 uCameraPos;
        uniform vec3 uLightDir;
        uniform vec3 uLightColor;
        uniform vec3 uAmbient;
        uniform int uPointCount;
        uniform vec4 uPointPos[8];
        uniform vec3 uPointColor[8];
        uniform vec3 uFog;
        uniform vec3 uFogColor;
        uniform sampler2D _ReflectTex;
        uniform float uReflect;
        uniform vec4 uViewport;
        out vec4 fragColor;

        // Each term that a material or the scene leaves at zero is compiled out rather than branched
        // over: a software rasteriser shades pixels in groups, and pays for such branches nearly in full.
        void main() {
        #ifdef TEXTURED
            vec4 tex = texture(_MainTex, vUv);
        #else
            const vec4 tex = vec4(1.0);
        #endif
            float alpha = tex.a * _Color.a * vColor.a;
            vec3 albedo = tex.rgb * _Color.rgb * vColor.rgb;
        #ifdef UNLIT
            vec3 colour = albedo;
        #else
            vec3 n = normalize(vNormal);
            vec3 toEye = normalize(uCameraPos - vWorld);
            float facing = clamp(dot(n, toEye), 0.0, 1.0);
            vec3 diffuse = uAmbient + uLightColor * max(dot(n, -uLightDir), 0.0);
            vec3 highlight = vec3(0.0);
        #ifdef GLOSS
            vec3 h = normalize(toEye - uLightDir);
            highlight += uLightColor * pow(max(dot(n, h), 0.0), 8.0 + _Glossiness * 120.0) * _Glossiness;
        #endif
        #ifdef POINTS
            for (int i = 0; i < uPointCount; i++) {
                vec3 d = uPointPos[i].xyz - vWorld;
                float fall = clamp(1.0 - length(d) / uPointPos[i].w, 0.0, 1.0);
                diffuse += uPointColor[i] * max(dot(n, normalize(d)), 0.0) * fall * fall;
            }
        #endif
            vec3 colour = albedo * diffuse + highlight * tex.a;
        #ifdef RIM
            colour += _RimColor.rgb * _RimColor.a * pow(1.0 - facing, max(_RimPower, 0.5)) * tex.a;
        #endif
            colour += _Emission.rgb * tex.a;
        #endif
        #ifdef GLOW
            // The bend of a rounded pad's normals marks its edge; the edge glows, the top stays lit.
            float edge = smoothstep(0.0, max(_GlowWidth, 0.01), 1.0 - abs(n.y));
            float away = 1.0 - facing;
            colour += _Emission.rgb * edge * 1.5 + _Emission.rgb * (away * away * away) * 0.5;
        #endif
        #ifdef REFLECT
            // A planar reflection drawn from the mirrored eye lines up with this pixel of the screen.
            vec4 r = texture(_ReflectTex, (gl_FragCoord.xy - uViewport.xy) / uViewport.zw);
            colour = mix(colour, r.rgb, uReflect * r.a);
        #endif
        #ifdef FOG
            float f = clamp((distance(vWorld, uCameraPos) - uFog.x) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0);
            colour = mix(colour, uFogColor * alpha, f);
        #endif
            // Premultiplied out, so one blend function serves opaque, alpha and additive surfaces.
            fragColor = vec4(colour * (_Color.a * vColor.a), alpha);
        }
        """;

    /// <summary>
    /// The point on the far plane behind each pixel is a linear function of the screen, so the
    /// corners work it out and the pixels only interpolate it.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        layout(location = 0) in vec3 aPos;
        uniform mat4 uInverseViewProj;
        noperspective out vec4 vFar;
        void main() {
            vFar = uInverseViewProj * vec4(aPos.xy, 1.0, 1.0);
            gl_Position = vec4(aPos.xy, 0.999, 1.0);
        }
        """;

    /// <summary>
    /// The division by `w` has to wait until here, since only the undivided point is linear across
    /// the screen. `uCameraPos` must belong to the camera whose matrix was inverted, or the
    /// directions skew. Splitting at zero keeps the base of `pow` from going negative, where it is
    /// undefined, and both halves give `uHorizon` at zero, so no seam shows. Exponents below 1 move
    /// the colour off the horizon quickly: at `t` 0.25 it is already about 47% of the way to
    /// `uTop`.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        noperspective in vec4 vFar;
        uniform vec3 uCameraPos;
        uniform vec3 uTop;
        uniform vec3 uHorizon;
        uniform vec3 uBottom;
        out vec4 fragColor;
        void main() {
            vec3 dir = normalize(vFar.xyz / vFar.w - uCameraPos);
            float t = dir.y;
            vec3 c = t >= 0.0 ? mix(uHorizon, uTop, pow(t, 0.55)) : mix(uHorizon, uBottom, pow(-t, 0.7));
            fragColor = vec4(c, 1.0);
        }
        """;

    /// <summary>Interface quads in canvas units; colours arrive premultiplied.</summary>
    public const string UiVertex = """
        #version 330
        layout(location = 0) in vec3 aPos;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProj;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            vUv = aUv;
            vColor = aColor;
            gl_Position = uViewProj * vec4(aPos, 1.0);
        }
        """;

    /// <summary>
    /// The product of two premultiplied colours is itself premultiplied. A half-clear white texel
    /// (0.5, 0.5, 0.5, 0.5) times half-clear red (0.5, 0, 0, 0.5) gives (0.25, 0, 0, 0.25), red at
    /// a quarter alpha. `SpriteMesh.Canvas` premultiplies the vertex colours for this; a straight
    /// colour would come out too bright wherever it is translucent.
    /// </summary>
    public const string UiFragment = """
        #version 330
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D _MainTex;
        out vec4 fragColor;
        void main() { fragColor = texture(_MainTex, vUv) * vColor; }
        """;

    /// <summary>The soft round shadow: dark in the middle, nothing at the rim of its quad.</summary>
    public const string ShadowFragment = """
        #version 330
        in vec2 vUv;
        in vec4 vColor;
        out vec4 fragColor;
        void main() {
            float r = length(vUv * 2.0 - 1.0);
            float a = vColor.a * (1.0 - smoothstep(0.2, 1.0, r));
            fragColor = vec4(0.0, 0.0, 0.0, a);
        }
        """;

    /// <summary>Bloom: keeps what is brighter than the threshold, blurred along one axis per pass.</summary>
    public const string BloomFragment = """
        #version 330
        in vec2 vUv;
        uniform sampler2D _MainTex;
        uniform vec2 uStep;
        uniform float uThreshold;
        uniform float uIntensity;
        out vec4 fragColor;
        void main() {
            float w[5] = float[](0.227, 0.194, 0.121, 0.054, 0.016);
            vec3 sum = vec3(0.0);
            for (int i = -4; i <= 4; i++) {
                vec3 c = texture(_MainTex, vUv + uStep * float(i)).rgb;
                if (uThreshold > 0.0) c = max(c - uThreshold, 0.0) / (1.0 - uThreshold + 0.001);
                sum += c * w[abs(i)];
            }
            fragColor = vec4(sum * uIntensity, 1.0);
        }
        """;
}
