/// <summary>Draws freed gems to itself and lets them go in batches over a cart; a full cart makes way for the next.</summary>
public class GemMagnet : ServiceDependencyBehaviour<GemMagnet>
{
    private const float SecondsBetweenGems = 0.02f;
    private const float RollInSeconds = 1;
    private const float RollOutSpeed = 4;

    public required Transform cartTranTemplate;
    public required Transform cartSpawnTran;

    /// <summary>Where the current cart waits to be filled.</summary>
    public required Transform cartIdleTran;

    /// <summary>The row of full carts begins one offset along x from here.</summary>
    public required Transform cartStopStackTran;

    public float cartOffsetBetween;

    /// <summary>The gems that one cart receives.</summary>
    public int gemsPerDrop = 5;

    /// <summary>Seconds between two releases, and the least time for which a gem is held.</summary>
    public float dropPeriod = 3;

    /// <summary>A held gem's speed per unit of its distance.</summary>
    public float forceMult = 0.7f;

    /// <summary>Cancels out of the pull; it only must not be 0.</summary>
    public float maxForceTime = 5;

    private readonly List<Gem> droppedGems = [];
    private Transform? currentCart;
    private int currentDropCount;
    private int cartCount;

    // So timed that a new cart arrives at the next release.
    private float CartDelay => dropPeriod - RollInSeconds;

    public void RegisterGem(Gem gem) => droppedGems.Add(gem);

    public void SpawnCart()
    {
        currentCart = Template.Copy(cartTranTemplate);
        currentCart.Position = cartSpawnTran.Position;
        currentCart.Rotation = Quaternion.Identity;
        Platform.Tweens.Play(new MoveTween(currentCart, cartIdleTran.Position, RollInSeconds) { Delay = CartDelay });
        cartCount++;
    }

    public void StackCurrentCart()
    {
        if (!currentCart.Exists())
            return;

        var place = cartStopStackTran.Position + Vector3.UnitX * (cartOffsetBetween * cartCount);
        Platform.Tweens.Play(new TravelTween(currentCart, place, RollOutSpeed) { Delay = CartDelay, Ease = Easing.Linear });
        currentCart = null;
    }

    protected override void OnFirstFrame() => StartRoutine(PeriodicGemDrop());

    protected override void OnFrame()
    {
        droppedGems.RemoveAll(static gem => !gem.Exists() || gem.GetIgnoreMagnet);
        foreach (var gem in droppedGems)
            Steer(gem);
    }

    private void Steer(Gem gem)
    {
        float time = Math.Clamp(gem.TimeSinceDrop, 0, 1);
        float ramp = time * time * (3 - 2 * time);
        float grip = Math.Clamp(maxForceTime * ramp / maxForceTime, 0, 1);
        var body = gem.rigid.OrFail();
        body.Velocity = Vector2.Lerp(body.Velocity, (Transform.Position - gem.Transform.Position).AsVector2() * forceMult, grip);
    }

    private IEnumerator<Wait> PeriodicGemDrop()
    {
        yield return Wait.Until(() => gameManager.GameIsActive);
        SpawnCart();
        while (gameManager.GameIsActive)
        {
            yield return Wait.Seconds(dropPeriod);
            if (droppedGems.Count > 0)
                yield return Wait.For(StartRoutine(ReleaseBatch()));
            else if (gameManager.CurrentGameState == GameState.GameOver)
                StackCurrentCart();
        }
    }

    private IEnumerator<Wait> ReleaseBatch()
    {
        var batch = droppedGems.Where(gem => gem.Exists() && gem.TimeSinceDrop > dropPeriod).Take(gemsPerDrop - currentDropCount).ToList();
        currentDropCount += batch.Count;
        foreach (var gem in batch)
        {
            droppedGems.Remove(gem);
            yield return Wait.Seconds(SecondsBetweenGems);
        }

        if (currentDropCount >= gemsPerDrop)
        {
            currentDropCount = 0;
            StackCurrentCart();
            SpawnCart();
        }
    }
}
