using Corlin.VeltraRenderer;

namespace Brenmoor.Content;

/// <summary>The templates of the things that a level scatters: rock, treasure, explosives and carts.</summary>
internal static class Props
{
    private const float ChunkRadius = 0.23f;
    private const float ChunkScatter = 3.5f;
    private const float GemRadius = 0.42f;
    private const float ValuableRadius = 0.65f;

    // Everything falls faster than it would in nature, which suits things drawn this large.
    private const float FallingPace = 1.8f;

    // Light enough for the collector's fling to lift a chunk into its hopper.
    private const float ChunkMass = 0.4f;

    // Boxes stand out of the rock, but behind the treasure: they must never hide what the player has to free.
    private static readonly Vector3 BoxDepth = new(0, 0, 0.25f);
    private static readonly Vector3 ValuableOffset = new(0, 0, -0.45f);
    private static readonly Vector3 FuseTip = new(0.16f, 0.88f, -0.6f);

    public static Transform WallRock { get; } = Template.Define("Rock", rock => rock.Add(new MeshHolder(RockModels.WallPiece)));

    public static Transform Chunk { get; } = Template.Define("Chunk", chunk =>
    {
        chunk.AddChild("Rock").Showing(TreasureModels.Chunk);
        chunk.Add(new Tumble(chunk.Add(new Body2D { Mass = ChunkMass, GravityScale = FallingPace, SpinDamping = 2 }), ChunkScatter));
        chunk.Add(new Dirt
        {
            collider = chunk.Add(new DiscCollider(ChunkRadius) { Bounce = 0.25f }),
            gemMonetaryValueMinMax = Tuning.ChunkValue,
        });
    });

    public static Transform Gem { get; } = Template.Define("Gem", stone =>
    {
        stone.Showing(TreasureModels.Gem, Materials.Gem);
        var tint = new VeltraRenderer();
        tint.AddProperty(InternalConstants.ShaderKeys.BaseColor, Color.White);
        stone.Add(tint);

        var gem = AddCollectable(stone, GemRadius, Tuning.GemValue);
        gem.scaleMultMinMax = Tuning.GemScale;
        gem.specialGemSpawnChance = Tuning.SpecialGemChance;
        gem.specialGemScale = Tuning.SpecialGemScale;
    });

    /// <summary>Each counts as a gem, so no level is without one.</summary>
    public static Transform[] Valuables { get; } = Array.ConvertAll(
        [TreasureModels.Crown, TreasureModels.GoldBars, TreasureModels.Idol, TreasureModels.Chalice],
        model => Template.Define(model.Name, item =>
        {
            item.AddChild("Model", ValuableOffset).Showing(model);
            AddCollectable(item, ValuableRadius, Tuning.ValuableValue);
        }));

    public static Transform Crate { get; } = Template.Define("Crate", crate =>
    {
        crate.Showing(TreasureModels.Crate).Transform.LocalPosition = BoxDepth;
        crate.Layer(Effects.Twinkle(Palette.Gold, radius: 0.06f, perSecond: 7, size: 0.55f), FuseTip);
        var explosive = crate.Add(new TNTDetonate
        {
            tntBrush = Brushes.ForHole(Tuning.CrateHoleRadius),
            specialSpawnChance = Tuning.SpecialCrateChance,
            specialTntScale = Tuning.SpecialCrateScale,
            explosionDelayMinMax = Tuning.CrateFuseSeconds,
            detonateSound = Sounds.CrateBlast,
            explosionPfx = Effects.CrateBlast,
            spawnOffset = -Vector3.UnitZ,
        });
        crate.Add(new TerrainModifiedListener { onDislodged = [explosive.Detonate] });
    });

    public static Transform Cart { get; } = Template.Define("Cart", cart => cart.Showing(MachineModels.Cart));

    public static Transform RocketBox(Armory armory) => Template.Define("Rocket box", box =>
    {
        box.Showing(TreasureModels.RocketBox).Transform.LocalPosition = BoxDepth;
        var powerUp = box.Add(new RocketPowerUp
        {
            gunData = Armory.Launcher(),
            rocketWeapon = armory.Rocket,
            rocketLaunchSound = Sounds.RocketLaunch,
            explosionSound = Sounds.RocketHit,
        });
        box.Add(new TerrainModifiedListener { onDislodged = [powerUp.ActivateRocketWeapon] });
    });

    private static Gem AddCollectable(SceneObject item, float radius, Vector2 value)
    {
        var glow = item.AddChild("Glow").Add(new SpriteView { Sprite = EffectSprites.Halo, Size = new Vector2(radius * 5), Glow = 0.75f });

        // A dark bed sets a gem off against rock of its own hue. The glow is turned to the camera, so behind it is -z.
        glow.Owner.AddChild("Bed", new Vector3(0, 0, -0.02f))
            .Add(new SpriteView { Sprite = EffectSprites.Bed, Size = new Vector2(radius * 4.6f), Color = Palette.Ink });

        item.Add(new Body2D { IsSimulated = false, GravityScale = FallingPace, SpinDamping = 3 });
        item.Add(new DiscCollider(radius) { Bounce = 0.3f });
        var gem = item.Add(new Gem
        {
            gemMonetaryValueMinMax = value,
            gemCollectSound = Sounds.GemChime,
            glowSpriteRend = glow,
            sparkleTran = item.Layer(Effects.Twinkle(Color.White, radius, perSecond: 1.8f, size: 0.75f)).Transform,
            sparkleOffset = new Vector3(0, 0.1f, -1.3f),
            xClampOnDrop = new Vector2(-Field.PatrolReach, Field.PatrolReach),
        });
        item.Add(new TerrainModifiedListener { onDislodged = [gem.Dislodge, () => GemMagnet.Acquire()?.RegisterGem(gem)] });
        return gem;
    }
}
