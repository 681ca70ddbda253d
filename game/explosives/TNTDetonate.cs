/// <summary>A crate of explosive: once dug free it swells, then blasts a hole of its own.</summary>
public class TNTDetonate : Component
{
    private const float ShakeFactor = 3;

    /// <summary>This crate's own record: its size is changed to suit the crate's scale.</summary>
    public required BrushData tntBrush;

    public float detonateScaleUp = 1.3f;

    /// <summary>The largest tilt about each axis, in degrees.</summary>
    public float rotationRandom = 10;

    public float specialTntScale = 2;
    public float specialTntBrushMult = 1.3f;
    public required SoundAsset detonateSound;

    /// <summary>From 0 to 1.</summary>
    public float specialSpawnChance;

    /// <summary>Seconds that the swell lasts.</summary>
    public Vector2 explosionDelayMinMax;

    /// <summary>From the crate to its explosion effect.</summary>
    public Vector3 spawnOffset;

    public required ParticleEffect explosionPfx;

    private TerrainModifiedListener? tml;
    private float startSize;

    public void UpdateBlastRadius() => tntBrush.UpdateSize(startSize / Transform.LocalScale.X);

    public void Detonate() =>
        Platform.Tweens.Play(new ScaleTween(Transform, Transform.LocalScale * detonateScaleUp, explosionDelayMinMax.GetFloatBetween() / 2)
        {
            Loops = 2,
            LoopStyle = LoopStyle.BackAndForth,
            Completed = DelayedDetonate,
        });

    public void DelayedDetonate()
    {
        SoundManager.PlayOnce(detonateSound);
        DestructTerrain.Require().TryDamageTerrain(tml.OrFail().GetTextureCoord, Transform.Position, tntBrush, ignoreProbe: true);

        var explosion = Template.Copy(explosionPfx).Transform;
        explosion.Position = Transform.Position + spawnOffset;
        explosion.Rotation = Quaternion.Identity;

        var rig = (CustomCameraController)BaseCameraController.Acquire().OrFail();
        rig.ShakeCamera(rig.GetBaseShakeStrength * ShakeFactor);

        explosion.Owner.DestroyAfter(explosionPfx.Duration);
        Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        startSize = tntBrush.size;
        tml = Owner.Find<TerrainModifiedListener>();
        if (Platform.Random.NextUnit() <= specialSpawnChance)
            Transform.LocalScale *= specialTntScale;
        UpdateBlastRadius();
        Transform.Rotation = Scatter.Tilt(rotationRandom);
    }
}
