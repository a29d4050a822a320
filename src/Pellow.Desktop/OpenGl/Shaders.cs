using Pellow.Engine.Rendering.Devices;
using Silk.NET.OpenGL;

namespace Pellow.Desktop.OpenGl;

/// <summary>
/// One shader, compiled for each combination of inputs that a batch can have. A software rasteriser pays for every instruction
/// at every pixel, so no variant does more than its batch needs.
/// </summary>
internal sealed class Shaders(GL gl)
{
    public const int PictureUnit = 0, MaskUnit = 1, LightUnit = 2;

    private const string VertexSource = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uvIn;
        layout(location = 2) in vec2 maskUvIn;
        layout(location = 3) in vec4 colorIn;
        layout(location = 4) in vec4 glowIn;
        uniform vec2 size;
        out vec2 uv, maskUv, lightUv;
        out vec4 color;
        out vec3 glow;

        void main()
        {
            uv = uvIn;
            maskUv = maskUvIn;
            lightUv = position / size;
            color = colorIn;
            glow = glowIn.rgb * 2.0; // The light map holds half of the light.
            gl_Position = vec4(lightUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture, mask, lightMap;
        in vec2 uv, maskUv, lightUv;
        in vec4 color;
        in vec3 glow;
        out vec4 result;

        void main()
        {
            result = color;
        #if LIT
            result.rgb += glow * texture(lightMap, lightUv).rgb;
        #endif
        #if TEXTURED
            result *= texture(picture, uv);
        #endif
        #if MASKED
            result *= texture(mask, maskUv).a;
        #endif
        #if LIT
            // A soft edge must not outshine what it belongs to. What adds has an alpha of 0 and is left alone.
            result.rgb = min(result.rgb, color.a > 0.0 ? result.a : 1.0);
        #endif
        }
        """;

    private readonly Variant?[] variants = new Variant?[8];
    private Variant? current;

    /// <param name="size">The extent of the corners' coordinates.</param>
    public void Use(in DrawState state, Vector2 size)
    {
        var textured = state.Texture is not null || state.Source is not null ? 1 : 0;
        var masked = state.Mask is not null ? 1 : 0;
        var lit = state.LightMap is not null ? 1 : 0;
        var variant = variants[textured | masked << 1 | lit << 2] ??=
            Build($"#define TEXTURED {textured}\n#define MASKED {masked}\n#define LIT {lit}");
        if (variant != current)
            gl.UseProgram((current = variant).Program);
        if (variant.Size != size)
            gl.Uniform2(variant.SizeLocation, variant.Size = size);
    }

    private Variant Build(string defines)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw DesktopException.NoOpenGl(gl.GetProgramInfoLog(program));

        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), PictureUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "mask"), MaskUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "lightMap"), LightUnit);
        return new(program, gl.GetUniformLocation(program, "size"));

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw DesktopException.NoOpenGl(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
    }

    private sealed class Variant(uint program, int sizeLocation)
    {
        public uint Program => program;
        public int SizeLocation => sizeLocation;
        public Vector2 Size { get; set; }
    }
}
