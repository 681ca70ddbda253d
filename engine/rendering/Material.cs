namespace Brenmoor.Engine;

/// <summary>A shader with values for its properties, shared by every renderer that lists it.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    public Shader Shader => shader;
}
