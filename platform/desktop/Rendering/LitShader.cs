/*
 * Compiles the shader and looks up its uniforms once, then offers two setters for different rates
 * of change. SetScene writes the light, viewer and fog for one camera, and SetUnlit switches
 * lighting for the surfaces drawn next. Uniforms keep their values until written again, so a
 * surface drawn without a SetUnlit call takes the previous surface's setting. Light and fog are
 * worked out per pixel in world space.
 */
using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>The scene's one shader: a directional sun, ambient light from the sky, distance fog; unlit surfaces skip the light.</summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// Raylib finds the attributes and matrices here, and colDiffuse below, by these exact names
    /// and fills them in itself; a renamed one would no longer be set.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        void main()
        {
            worldPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            worldNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Ambient light depends on the normal's y: 1.0 of it facing up, 0.8 sideways, 0.6 facing down.
    /// In fogParameters, x picks the mode, y and z are the linear start and end, and w is the
    /// density. Linear fog from 10 to 50 leaves (50 - 20) / 40 = 0.75 of the surface colour at
    /// distance 20; the 0.001 floor avoids dividing by zero when start equals end.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        uniform vec4 colDiffuse;
        uniform float unlit;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec4 fogParameters;
        out vec4 finalColor;
        void main()
        {
            vec3 normal = normalize(worldNormal);
            float facing = max(dot(normal, -sunDirection), 0.0);
            vec3 light = ambientColor * (0.8 + 0.2 * normal.y) + sunColor * facing;
            vec3 color = colDiffuse.rgb * mix(light, vec3(1.0), unlit);
            float distance = length(worldPosition - viewPosition);
            float clearness = fogParameters.x < 0.5
                ? clamp((fogParameters.z - distance) / max(fogParameters.z - fogParameters.y, 0.001), 0.0, 1.0)
                : exp(-fogParameters.w * distance);
            finalColor = vec4(mix(fogColor, color, clearness), colDiffuse.a);
        }
        """;

    /// <summary>
    /// These names must match the uniforms in FragmentSource, since they are looked up by string.
    /// </summary>
    readonly int unlitLocation;
    readonly int sunDirectionLocation;
    readonly int sunColorLocation;
    readonly int ambientLocation;
    readonly int viewPositionLocation;
    readonly int fogColorLocation;
    readonly int fogParametersLocation;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        unlitLocation = Raylib.GetShaderLocation(Shader, "unlit");
        sunDirectionLocation = Raylib.GetShaderLocation(Shader, "sunDirection");
        sunColorLocation = Raylib.GetShaderLocation(Shader, "sunColor");
        ambientLocation = Raylib.GetShaderLocation(Shader, "ambientColor");
        viewPositionLocation = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColorLocation = Raylib.GetShaderLocation(Shader, "fogColor");
        fogParametersLocation = Raylib.GetShaderLocation(Shader, "fogParameters");
    }

    public Shader Shader { get; }

    /// <summary>Sets what stays the same for every surface one camera draws.</summary>
    public void SetScene(RenderSettingsState settings, Light? sun, Vector3 viewPosition)
    {
        // Without a sun, the black colour below cancels its light; the downward direction only
        // keeps the uniform a valid unit vector, which the shader does not normalise.
        var sunDirection = sun is null ? -Vector3.UnitY : sun.Transform.Forward;
        var sunColor = sun is null ? Vector3.Zero : ToVector3(sun.Color) * sun.Intensity;
        // Fog off is sent as exponential fog of density 0: exp(0) = 1 keeps the full surface
        // colour at any distance. Any mode other than Linear is drawn as exponential.
        var fog = settings.Fog
            ? new Vector4(settings.FogMode == FogMode.Linear ? 0f : 1f, settings.FogStartDistance, settings.FogEndDistance, settings.FogDensity)
            : new Vector4(1f, 0f, 0f, 0f);
        Raylib.SetShaderValue(Shader, sunDirectionLocation, sunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, sunColorLocation, sunColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientLocation, ToVector3(settings.AmbientLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPositionLocation, viewPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColorLocation, ToVector3(settings.FogColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogParametersLocation, fog, ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// Call before drawing the surface: 1 replaces the computed light with white, leaving the
    /// diffuse colour, though fog still applies.
    /// </summary>
    public void SetUnlit(bool unlit) => Raylib.SetShaderValue(Shader, unlitLocation, unlit ? 1f : 0f, ShaderUniformDataType.Float);

    /// <summary>
    /// Needs the live graphics context, so it has to run before the window closes.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(Shader);

    static Vector3 ToVector3(Color color) => new(color.R, color.G, color.B);
}
