/*
 * Compiles and links a shader, then asks OpenGL which uniforms it really uses. Those the host
 * fills are claimed by name, and the rest become material properties. To draw, call Use first,
 * because the setters write to whichever program is in use, then SetView and SetModel where the
 * shader needs them, and SetProperties for the material.
 */
using Silk.NET.OpenGL;
using Shader = Brenmoor.Engine.Shader;

namespace Brenmoor.Desktop;

/// <summary>A compiled shader, and the filling of its uniforms from a material.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    // Unit 0 belongs to the source of a copy and to sprites.
    private const int FirstMaterialUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int model;
    private readonly int viewProjection;
    private readonly int cameraPosition;
    private readonly int time;
    /// <summary>
    /// What remains here after the claims is looked up in the material by name at each draw.
    /// </summary>
    private readonly List<(string Name, int Location, UniformType Type)> properties = [];

    public GlProgram(GL gl, Shader shader)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, shader.VertexSource, shader.Name);
        Attach(ShaderType.FragmentShader, shader.FragmentSource, shader.Name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {shader.Name} does not link: {gl.GetProgramInfoLog(handle)}");

        // Only active uniforms are listed. One that the shader declares but does not use is left
        // out, so no material is asked for it.
        for (uint index = 0; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            string name = gl.GetActiveUniform(handle, index, out _, out var type);
            properties.Add((name, gl.GetUniformLocation(handle, name), type));
        }

        (model, viewProjection, cameraPosition, time) = (Claim("uModel"), Claim("uViewProjection"), Claim("uCameraPosition"), Claim("uTime"));
        // The location is not needed: the sampler keeps its initial value, unit 0. Claiming it
        // keeps SetProperties from giving it another unit.
        Claim("uSource");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// The matrix goes over untransposed. OpenGL reads its rows as columns, so matrix times vector
    /// in the shader equals vector times matrix in System.Numerics.
    /// </summary>
    public void SetView(Matrix4x4 matrix, Vector3 camera = default, float seconds = 0)
    {
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);
        gl.Uniform3(cameraPosition, camera);
        gl.Uniform1(time, seconds);
    }

    public void SetModel(Matrix4x4 matrix) => gl.UniformMatrix4(model, 1, false, (float*)&matrix);

    public void SetProperties(Material material, PropertyBlock? overrides, GlTextures textures)
    {
        int unit = FirstMaterialUnit;
        foreach (var (name, location, type) in properties)
        {
            // Overrides win name by name, so a block may hold one property and leave the others to
            // the material.
            var values = overrides?.Has(name) == true ? overrides : material;
            switch (type)
            {
                case UniformType.Float:
                    gl.Uniform1(location, values.GetFloat(name));
                    break;
                case UniformType.FloatVec4:
                    gl.Uniform4(location, values.GetVector(name));
                    break;
                case UniformType.Sampler2D:
                    textures.Bind(values.GetTexture(name), unit);
                    // Only samplers use up units: two of them get units 1 and 2, whatever floats
                    // lie between.
                    gl.Uniform1(location, unit++);
                    break;
                default:
                    throw new NotSupportedException($"The property {name} is not a float, a vec4 or a sampler2D.");
            }
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>Takes a uniform that the host fills off the list of material properties.</summary>
    private int Claim(string name)
    {
        // A shader may lack the uniform. Its location is then -1, and OpenGL ignores values set
        // there.
        properties.RemoveAll(property => property.Name == name);
        return gl.GetUniformLocation(handle, name);
    }

    private void Attach(ShaderType stage, string source, string name)
    {
        uint part = gl.CreateShader(stage);
        // The version must come before other code in GLSL, so shader sources must not carry a
        // version line of their own.
        gl.ShaderSource(part, "#version 330 core\n" + source);
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not compile: {gl.GetShaderInfoLog(part)}");

        gl.AttachShader(handle, part);
        // An attached shader is only marked here, and goes when the program is deleted.
        gl.DeleteShader(part);
    }
}
