/// <summary>A falling rock chunk: pays when it touches the collector, is flung into it and disappears.</summary>
public class Dirt : Component
{
    private const float SecondsAfterPaying = 0.5f;

    /// <summary>The chunk's own body, found at its first frame.</summary>
    public Body2D? rigid;

    public required Collider2D collider;
    public Vector2 gemMonetaryValueMinMax;

    private bool hasPaid;

    protected override void OnFirstFrame() => rigid = Owner.Find<Body2D>();

    protected override void OnTriggerContact(Collider2D col)
    {
        // Switching the collider off does not recall the contacts that the same step has already found.
        if (hasPaid || col.Owner.FindUpwards<Bulldozer>() is not { } collector)
            return;

        hasPaid = true;

        // Leaves the chunk at the top level of the collector's scene.
        Transform.AttachTo(col.Transform);
        Transform.AttachTo(null);

        CurrencyManager.Require().AddMoney(gemMonetaryValueMinMax.GetIntBetween());
        var toTarget = collector.dirtDirectionTran.Position - Transform.Position;
        rigid.OrFail().ApplyImpulse(new Vector2(toTarget.X, 2 * toTarget.Y));
        collider.IsEnabled = false;
        collector.coinsPfx.Play();
        Owner.DestroyAfter(SecondsAfterPaying);
    }
}
