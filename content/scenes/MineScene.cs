/*
 * Puts together one level: the diggable wall, its bounds, the buried things, the machines, the
 * camera and the scenery. Build runs the steps in order and carries two results between them: the
 * game manager goes to the victory banner, and the gun's rattling part to the camera. Most
 * measures come from Field and most balance from Tuning, so that separate objects agree on the
 * same edges and depths. AddScaled is the shared helper for objects that need a size or a tag.
 */
using static Brenmoor.Content.Field;

namespace Brenmoor.Content;

/// <summary>The gameplay scene: one level. Every restart builds it afresh.</summary>
internal static class MineScene
{
    // Far enough to stop anything that leaves the view.
    private const float Beyond = 60;
    private const int GemBurstsInPool = 6;

    public static void Build(Scene scene, Armory armory)
    {
        // The money registers first: the game manager's arrival refreshes the shop, which asks for the balance.
        scene.Add("Money").Add(new CurrencyManager());
        // Kept in a variable because the victory banner at the end needs it.
        var manager = scene.Add("Game manager").Add(new GameManager());
        // Takes the weapons of all guns and the rocket, which is kept apart from them in the
        // armory.
        scene.Add("Pools").Add(new ResourcePool
        {
            weapons = [.. armory.GunWeapons, armory.Rocket],
            gemExploPool = new ObjectFactory<ColorableParticle> { objectTemplate = Effects.GemBurst, factorySize = GemBurstsInPool },
        });

        AddWall(scene);
        AddBounds(scene);
        AddBuriedThings(scene, armory);
        // The argument is evaluated first, so the gun is already in the scene when the camera is
        // built.
        AddCamera(scene, gunToRattle: Machines.AddGun(scene, armory));
        Machines.AddMagnet(scene);
        Machines.AddCollector(scene);
        AddGallery(scene);
        Banners.AddVictory(scene, manager);
    }

    private static void AddWall(Scene scene)
    {
        // The dig mask and the drawn rocks must get this same instance: the mask is applied to it,
        // and the rocks are drawn with it. With two materials, holes would not show.
        var material = Materials.NewWall();
        var size = new Vector3(WallSide, WallSide, 1);
        // DugThreshold is also set in the wall's material, so the game and the picture agree on
        // where a hole ends. The brush starts at the first gun's hole size.
        scene.Add("Dig mask").Add(new DestructTerrain
        {
            brushShader = Shaders.Brush,
            defaultBrush = Brushes.ForHole(Tuning.Guns[0].HoleRadius),
            sampleThreshold = Brushes.DugThreshold,
            dropRockTemplate = Props.Chunk,
            rockSpawnMult = Tuning.ChunkPlenty,
            applyToMats = [material],
        });
        // A flat collider over the same square as the rocks, tagged as terrain; the rocks
        // themselves are placed at RockDepth.
        scene.AddScaled("Ground", WallCenter, size, Constants.Tags.Terrain).Add(new UnitQuadCollider());

        // Neighbours overlap far enough to leave no gap, however they are shifted and turned.
        const float Spacing = WallSide / (RocksPerSide - 1);
        // Sizes and sideways shifts are multiples of Spacing, so the overlap survives a change of
        // RocksPerSide. The shift in depth is in plain units and does not follow it.
        scene.AddScaled("Wall", WallCenter with { Z = RockDepth }, size).Add(new TerrainGenerator
        {
            toDistribute = Props.WallRock,
            combinedMeshMat = material,
            distributeGrid = new Vector2(RocksPerSide),
            sizeMinMax = new Vector2(1, 1.35f) * Spacing,
            positionOffsetMinMax = new Vector2(-0.27f, 0.27f) * Spacing,
            zOffsetMinMax = new Vector2(-0.14f, 0.14f),
            randomRotationMinMax = Vector2.One,
        });
    }

    /// <summary>
    /// Closes the left, the right and the top; the bottom stays open.
    /// </summary>
    private static void AddBounds(Scene scene)
    {
        var size = new Vector3(Beyond, Beyond, 1);
        // Each centre lies half a box outside its edge, so the inner face falls exactly on it: the
        // left box runs from -WallEdge - 60 to -WallEdge. The side boxes begin at SamplingHeight
        // and go up from there.
        Vector3[] centers =
        [
            new(-WallEdge - Beyond / 2, SamplingHeight + Beyond / 2, 0),
            new(WallEdge + Beyond / 2, SamplingHeight + Beyond / 2, 0),
            new(0, WallTop + Beyond / 2, 0),
        ];
        foreach (var center in centers)
            scene.AddScaled("Bound", center, size, Constants.Tags.Bound).Add(new UnitBoxCollider());
    }

    private static void AddBuriedThings(Scene scene, Armory armory)
    {
        // An uneven scale would shear the rotated gems, which are the placer's children.
        var size = new Vector3(BurialSide);
        // Gems and explosives share one centre and size, so both are spread over the same square.
        scene.AddScaled("Gems", WallCenter, size).Add(new GemDistributor
        {
            toDistribute = Props.Gem,
            valuableItems = Props.Valuables,
            verticalSegmentCount = Tuning.GemBands,
            distributionCurve = Tuning.GemDensityByHeight,
            distributionMult = Tuning.MostGemsPerBand,
            zPos = GemDepth,
            gemRandomOffset = Tuning.GemScatter,
        });
        scene.AddScaled("Explosives", WallCenter, size).Add(new TntAndRocketDistributor
        {
            tnt = Props.Crate,
            rocketBox = Props.RocketBox(armory),
            tntCountMinMax = Tuning.CrateCount,
        });
    }

    private static void AddCamera(Scene scene, Transform gunToRattle)
    {
        // The rig with the virtual camera and the main camera are two objects that start from the
        // same place.
        var rig = scene.Add("Camera rig", Field.Camera);
        var lens = rig.Add(new VirtualCamera { FieldOfView = FieldOfView });
        // The width seen at a distance of 1. Half the angle gives half the height, hence the 2; a
        // field of 60 degrees and an aspect of 0.5 give 2 * 0.577 * 0.5 = 0.577.
        float visibleWidth = 2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Screen.Aspect;
        rig.Add(new FovAdjuster { virtCam = lens, fovBase = FieldOfView, scaleBase = visibleWidth });
        rig.Add(new CustomCameraController
        {
            GetCamera = lens,
            mainCam = scene.Add("Main camera", Field.Camera).Add(new Camera { IsMain = true, Background = Palette.Ink }),
            shakeStrength = Tuning.BlastShake,
            playerShakeBone = gunToRattle,
            playerShakeStrength = Tuning.GunRattle,
        });
    }

    private static void AddGallery(Scene scene)
    {
        var scenery = scene.Add("Scenery").Showing(SceneryModels.Mine);
        foreach (var lamp in SceneryModels.Lamps)
        {
            // Half a unit towards the viewer, who looks from negative z, so that the lamp's model
            // does not cut into the glow.
            scenery.AddChild("Lamplight", lamp - Vector3.UnitZ / 2)
                .Add(new SpriteView { Sprite = EffectSprites.Glow, Size = new Vector2(2.6f), Color = Palette.Gold.Faded(0.6f), Glow = 1 });
        }

        var slab = new Vector2(Beyond);
        // Lowered by half its side, so that its upper face lies at FloorHeight.
        scene.Add("Floor", new Vector3(0, FloorHeight - Beyond / 2, 0)).Add(new RectangleCollider(slab));
        // Without friction, things pressed against a side slide down instead of sticking to it.
        // The inner faces lie at WallEdge, as those of the bounds do.
        scene.Add("Left side", new Vector3(-WallEdge - Beyond / 2, WallMiddle, 0)).Add(new RectangleCollider(slab) { Friction = 0 });
        scene.Add("Right side", new Vector3(WallEdge + Beyond / 2, WallMiddle, 0)).Add(new RectangleCollider(slab) { Friction = 0 });
    }

    /// <summary>
    /// Returns the object so that the caller can chain Add.
    /// </summary>
    private static SceneObject AddScaled(
        this Scene scene, string name, Vector3 position, Vector3 scale, string tag = InternalConstants.Tags.Untagged)
    {
        // Scale and tag are set before the caller adds a component, which therefore finds both in
        // place.
        var sceneObject = scene.Add(name, position);
        (sceneObject.Transform.LocalScale, sceneObject.Tag) = (scale, tag);
        return sceneObject;
    }
}
