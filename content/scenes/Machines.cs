/*
 * Assembles the gun, the magnet and the collector from scene objects and hands their transforms
 * and the Tuning values to the components that run them. MineScene.Build calls the three public
 * methods once per level. What hangs on what matters here: a child rides along with its parent, so
 * parts that must stay put or keep their own direction are attached higher up or to the scene
 * itself. AddGun also returns a transform that the camera needs.
 */
using static Brenmoor.Content.Field;

namespace Brenmoor.Content;

/// <summary>The working machines of the gameplay scene: the gun, the magnet with its carts, and the collector.</summary>
internal static class Machines
{
    /// <summary>
    /// With the spacing below, the line of dots ends 20 * 0.75 = 15 units past the barrel.
    /// </summary>
    private const int AimDots = 20;
    private const float AimDotSpacing = 0.75f;
    private const float CartsEnterAt = 9.5f;

    // Wider than the body, so that the patrol sweeps both corners of the floor.
    private static readonly Vector2 CollectorReach = new(3.8f, 1.9f);

    /// <returns>The part that rattles with each shot.</returns>
    public static Transform AddGun(Scene scene, Armory armory)
    {
        // The mount stays still, the swivel carries the aim and the holder below it takes the
        // rattle.
        var gun = scene.Add("Gun", Gun).Showing(MachineModels.GunMount);
        var swivel = gun.AddChild("Swivel");
        var holder = swivel.AddChild("Holder");
        // Hung on the swivel and not on the holder, so the line follows the aim but does not shake
        // with the shots.
        AddAimLine(swivel);
        // SamplingHeight is also where the side bounds in MineScene begin, so a change to it moves
        // both.
        gun.Add(new PlayerCharacter
        {
            ammoUpgrade = armory.Ammo,
            firerateUpgrade = armory.FireRate,
            gunUpgrade = armory.Gun,
            guns = Armory.Guns(),
            gunTran = swivel.Transform,
            gunHolder = holder.Transform,
            shootBarrel = holder.AddChild("No model yet").Transform,
            rotationSens = Tuning.DegreesPerUnitDragged,
            sampleAfterHeight = SamplingHeight,
            onGunReturnShootDelay = Tuning.SecondsAfterRocket,
        });
        // MineScene passes this on to the camera controller as the bone to shake.
        return holder.Transform;
    }

    public static void AddMagnet(Scene scene)
    {
        var magnet = scene.Add("Magnet", Magnet);
        magnet.AddChild("Horseshoe", new Vector3(0, 0.55f, 0.6f)).Showing(MachineModels.Magnet);
        magnet.Layer(Effects.Attraction(), new Vector3(0, 0.2f, 1));
        // The three stops differ only in x: carts enter on the right, halt under the magnet and
        // line up past the wall's left edge.
        magnet.Add(new GemMagnet
        {
            cartTranTemplate = Props.Cart,
            cartSpawnTran = OnRail("Cart entrance", CartsEnterAt),
            cartIdleTran = OnRail("Cart stop", Magnet.X),
            cartStopStackTran = OnRail("Cart row", -WallEdge - CartSpacing / 2 + 0.1f),
            cartOffsetBetween = CartSpacing,
            gemsPerDrop = Tuning.GemsPerCart,
            dropPeriod = Tuning.MagnetHoldSeconds,
            forceMult = Tuning.MagnetPull,
        });

        // Added to the scene and not to the magnet, so x is a world coordinate. GemDepth is the
        // depth at which the gems are buried too, which keeps the carts in line with them.
        Transform OnRail(string name, float x) => scene.Add(name, new Vector3(x, RailHeight, GemDepth)).Transform;
    }

    public static void AddCollector(Scene scene)
    {
        var collector = scene.Add("Collector", new Vector3(0, FloorHeight, 0));
        // Starts at the left end of the patrol. The far end is a child of the collector and not of
        // the body, or it would travel with the vehicle and never be reached.
        var body = collector.AddChild("Body", new Vector3(-PatrolReach, 0, 0));
        var hopper = body.AddChild("Hopper", new Vector3(-0.85f, 1.7f, 0));
        hopper.Transform.LocalRotation = Rotations.LookingAlong(Vector3.UnitY);

        // The coins keep to the front of the railway, whichever way the vehicle faces.
        var coins = scene.Add("Coins", hopper.Transform.Position with { Z = -2.5f });
        // The coins are a scene object of their own, so they don't turn with the body; this
        // component ties them to the hopper instead.
        coins.Add(new OffsetedDirectionalFollower { target = hopper.Transform });
        // The initialiser also creates the remaining parts as children of the body. The intake's
        // centre is raised by half its height, so that its lower edge rests on the floor.
        collector.Add(new Bulldozer
        {
            bulldozer = body.Transform,
            endPos = collector.AddChild("Far end", new Vector3(PatrolReach, 0, 0)).Transform,
            moveSpeed = Tuning.CollectorSpeed,
            trigger = body.AddChild("Intake", new Vector3(0, CollectorReach.Y / 2, 0))
                .Add(new RectangleCollider(CollectorReach) { IsTrigger = true }),
            bulldozerFrame = body.AddChild("Frame").Showing(MachineModels.CollectorFrame).Transform,
            shredder = OnAxle(MachineModels.Shredder, new Vector3(1.62f, 0.6f, 0)),
            wheels = [Wheel(-1.1f, -1), Wheel(-1.1f, 1), Wheel(0.45f, -1), Wheel(0.45f, 1)],
            wheelRPS = 520,
            shredderRPS = 700,
            vibrationStrength = 0.05f,
            vibrationCurve = new Curve((0, 0), (0.5f, 1), (1, 0)),
            coinsPfx = coins.Add(Effects.Coins()),
            dirtDirectionTran = hopper.Transform,
        });

        // The radius as height sets the wheel on the floor; side is -1 or 1 and mirrors it across
        // the vehicle.
        Transform Wheel(float x, float side) => OnAxle(MachineModels.Wheel, new Vector3(x, MachineModels.WheelRadius, 0.72f * side));

        // The parts spin about their own x, which this turn lays across the vehicle.
        Transform OnAxle(Mesh model, Vector3 place)
        {
            var part = body.AddChild(model.Name, place).Showing(model).Transform;
            part.LocalRotation = Rotations.FromAngles(0, 90, 0);
            return part;
        }
    }

    private static void AddAimLine(SceneObject swivel)
    {
        for (int dot = 0; dot < AimDots; dot++)
        {
            // Back in the plane in which the shots fly, so that perspective does not bend the line away from them.
            var place = new Vector3(0, WeaponModels.BarrelLength + (dot + 1) * AimDotSpacing, -Gun.Z);
            // Fades from 1 at the first dot to 0.57 at the last, as 19 / 20 stops just short of
            // 0.55. Without the cast, whole-number division would give 0 for every dot.
            var color = Color.White.Faded(float.Lerp(1, 0.55f, (float)dot / AimDots));
            swivel.AddChild("Aim", place).Add(new SpriteView { Sprite = EffectSprites.Dot, Size = new Vector2(0.3f), Color = color });
        }
    }
}
