/// <summary>The flying part of a shot: goes straight until it meets solid ground, which it digs, or a bound.</summary>
public class ProjectileController : Component
{
    private const float HeadStart = 2;

    /// <summary>One of them is played at each detonation.</summary>
    public SoundAsset[] dirtSounds = [];

    /// <summary>From a sample point to the origin of its ray.</summary>
    public Vector3 raycastOffset = new(0, 0, -1);

    /// <summary>The distance between two sample points.</summary>
    public float samplePerUnit = 0.05f;

    public required ParticleEffect mainPfx;

    private BulletFactoryInfo m_bulletInfo = null!;
    private DestructTerrain currentTerrain = null!;
    private float speed = 60;
    private bool isActive;
    private float m_samplingHeight;
    private Vector3 lastPosition;
    private BrushData? m_brushData;
    private Action? m_onDetonate;

    /// <summary>Launches the projectile. A flight still under way ends without a trace.</summary>
    public void Fire(
        DestructTerrain terrain,
        BulletFactoryInfo bulletInfo,
        Vector3 startPos,
        Vector3 dir,
        float samplingHeight,
        float bulletSpeed,
        BrushData brushData,
        Action? onDetonate = null)
    {
        Owner.Switch(true);
        (m_bulletInfo, currentTerrain, m_brushData, m_onDetonate) = (bulletInfo, terrain, brushData, onDetonate);
        (m_samplingHeight, speed, lastPosition) = (samplingHeight, bulletSpeed, startPos);
        Transform.Rotation = Rotations.Between(Vector3.UnitY, dir);

        // The random part makes shots along one line sample at different points.
        Transform.Position = startPos with { Z = 0 } + Transform.Up * (HeadStart + Platform.Random.NextUnit() * samplePerUnit);
        ActivateProjectile();
    }

    public void ActivateProjectile()
    {
        isActive = true;
        Owner.Switch(true);
        mainPfx.Play();
    }

    public void Propel() => Transform.Position += Transform.Up * (speed * Platform.Clock.FrameTime);

    /// <summary>Samples the stretch from the earlier point, <paramref name="sampleTo"/>, toward the present one.</summary>
    public void CastHitRay(Vector3 sampleFrom, Vector3 sampleTo)
    {
        var stretch = sampleFrom - sampleTo;
        float samples = stretch.Length() / samplePerUnit;
        for (int sample = 0; sample < samples; sample++)
        {
            var point = sampleTo + stretch * (sample / samples);
            if (Platform.Rays.Cast(point + raycastOffset, Vector3.UnitZ) is not { } hit)
                continue;

            string tag = hit.Collider.Owner.Tag;
            bool didDig = tag == Constants.Tags.Terrain
                && currentTerrain.TryDamageTerrain(new Vector3(hit.TextureCoordinate, 0), point, m_brushData);
            if (didDig || tag == Constants.Tags.Bound)
            {
                DetonateProjectile(point, didDig);
                return;
            }
        }
    }

    public void DetonateProjectile(Vector3 detonationPoint, bool didDig)
    {
        Transform.Position = detonationPoint;
        m_onDetonate?.Invoke();
        DeactivateProjectile();
        if (didDig)
        {
            FaceCameraAt(m_bulletInfo.dig, detonationPoint);
            m_bulletInfo.dig.Play();
        }

        if (dirtSounds.Length > 0)
            SoundManager.PlayOnce(dirtSounds.GetRandomElement());
        FaceCameraAt(m_bulletInfo.impact, detonationPoint);
    }

    public void DeactivateProjectile()
    {
        isActive = false;
        m_bulletInfo.impact.Play();
        Owner.Switch(false);
    }

    protected override void OnCreated() => Owner.Switch(false);

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        Propel();
        if (Transform.Position.Y > m_samplingHeight)
            CastHitRay(Transform.Position, lastPosition);
        lastPosition = Transform.Position;
    }

    private void FaceCameraAt(ParticleEffect effect, Vector3 point)
    {
        effect.Transform.Position = point;
        effect.Transform.Rotation = Rotations.LookingAlong(-Transform.Forward);
    }
}
