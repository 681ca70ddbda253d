/// <summary>A burst whose glow can be given any hue.</summary>
public class ColorableParticle : Component
{
    public required ParticleEffect glowPfx;
    public required ParticleEffect sparkPfx;
    public required Gradient glowPfxGrad;
    public required Gradient sparkPfxGrad;

    /// <summary>Gives the glow the colour's hue at full saturation and value; a grey counts as red.</summary>
    public void Init(Color col)
    {
        var pure = Color.FromHsv(col.Hue, 1, 1);
        glowPfxGrad.Keys = Array.ConvertAll(glowPfxGrad.Keys, key => key with { Color = pure with { A = key.Color.A } });
        glowPfx.ColorOverLifetime = glowPfxGrad;
        sparkPfx.ColorOverLifetime = sparkPfxGrad;
    }

    public void Play() => Owner.Find<ParticleEffect>().OrFail().Play();
}
