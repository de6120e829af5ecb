/*
 * Wraps a fragment shader that eats a picture away as the amount rises, compiled once and then
 * applied to whatever is drawn between Begin and End.
 */
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Crumbles a sprite away in specks with glowing edges.</summary>
internal sealed class DissolveShader : IDisposable
{
    /// <summary>
    /// The wave term adds 0 to 0.3, so within the area level runs from -amount to 1 - amount, and
    /// low p.y vanishes first. At p.y 0.5 with a wave product of 0, amount 0.45 leaves level 0.05,
    /// half glow and half picture; at 0.5 the pixel is gone.
    /// </summary>
    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 area;
        uniform float amount;
        out vec4 finalColor;

        void main()
        {
            vec2 p = (fragTexCoord - area.xy) / area.zw;
            vec2 wave = sin(p * 70.0 + 1.4 * sin(p.yx * 37.0));
            float level = 0.7 * p.y + 0.15 * (1.0 + wave.x * wave.y) - amount;
            vec4 texel = texture(texture0, fragTexCoord) * fragColor;
            vec4 glow = vec4(1.0, 0.93, 0.6, 1.0) * texel.a;
            finalColor = mix(glow, texel, smoothstep(0.03, 0.07, level)) * smoothstep(0.0, 0.015, level);
        }
        """;

    private readonly Shader shader;
    private readonly int areaLocation;
    private readonly int amountLocation;

    public DissolveShader()
    {
        shader = Raylib.LoadShaderFromMemory(null!, Source);
        (areaLocation, amountLocation) = (Raylib.GetShaderLocation(shader, "area"), Raylib.GetShaderLocation(shader, "amount"));
    }

    public void Begin(in Placement placement, float amount)
    {
        Raylib.BeginShaderMode(shader);
        var area = new Vector4(placement.Origin, placement.Extent.X, placement.Extent.Y);
        // Uniforms belong to the shader, not to a quad, so another placement or amount needs its
        // own Begin and End.
        Raylib.SetShaderValue(shader, areaLocation, area, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, amountLocation, amount, ShaderUniformDataType.Float);
    }

    public static void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
