/*
 * Describes particle effects as data and assembles the layered ones into templates. The root
 * effect is added to the template's own object, and Layer hangs each further one on a child.
 * Private helpers such as Sparks, Flash and Shards supply the recurring layers, and methods return
 * a new effect on each call because an effect belongs to one object. The shared vectors, curves
 * and gradients must stay above the static templates, whose initialisers run in order of text and
 * read them.
 */
using static Brenmoor.Content.Palette;

namespace Brenmoor.Content;

/// <summary>The particle effects. An effect of several layers is a tree: playing its root plays them all.</summary>
internal static class Effects
{
    // A little toward the camera, so that the wall does not cut into the particles.
    private static readonly Vector3 InFront = new(0, 0, -1);

    /// <summary>
    /// Curve keys pair a share of the particle's life with a share of its full size. Each of these
    /// three ends at 0, so particles dwindle away instead of vanishing at full size.
    /// </summary>
    private static readonly Curve Shrinking = new((0, 1), (0.5f, 0.8f), (1, 0));
    private static readonly Curve Popping = new((0, 0.4f), (0.2f, 1), (0.6f, 0.8f), (1, 0));
    private static readonly Curve Twinkling = new((0, 0), (0.4f, 1), (1, 0));
    private static readonly Gradient Fading = new(new(0.3f, Color.White), new(1, Color.White.Faded(0)));
    /// <summary>
    /// Has no faded key at its end. The fireball pairs it with Popping, which shrinks the puffs to
    /// nothing while they are still iron-coloured.
    /// </summary>
    private static readonly Gradient Burning = new(
        new(0, Cream), new(0.12f, Gold), new(0.3f, Flame), new(0.5f, Red.Darker(0.2f)), new(0.7f, Iron));

    /// <summary>The dust and splinters of a hole being dug. It is played looking at the camera, so its front is +z.</summary>
    public static ParticleEffect Dust { get; } = Template.Define<ParticleEffect>("Dust", dust =>
    {
        // The chips are the root, so playing them plays the puffs below as well.
        dust.Add(Shards(EffectSprites.Chip, Between(Clay, Sand), count: 7, speed: 7, size: 0.32f));
        // InFront is -z, but this effect's front is +z. Negating and halving it puts the puffs 0.5
        // nearer the camera.
        dust.Layer(Puffs(Between(Sand.Faded(0.85f), Cream.Faded(0.85f)), count: 4, speed: 3.5f, size: 0.95f, seconds: 0.42f), -InFront / 2);
    });

    /// <summary>
    /// Starts by itself when its object is enabled, whereas RocketBlast has to be played by its
    /// user. Only the root carries that flag, since it plays the layers.
    /// </summary>
    public static ParticleEffect CrateBlast { get; } = Template.Define<ParticleEffect>(
        "Crate blast",
        blast => AddFireball(blast, 1, playsWhenEnabled: true));

    /// <summary>
    /// The scale of 1.25 gives a flash of 6.25 and a ring of 8.75, against 5 and 7 for a crate.
    /// </summary>
    public static ParticleEffect RocketBlast { get; } = Template.Define<ParticleEffect>(
        "Rocket blast",
        blast => AddFireball(blast, 1.25f, playsWhenEnabled: false));

    /// <summary>
    /// The component is handed the chips and the sparks, each with a gradient to colour it by. The
    /// shockwave is not handed over, so it keeps its cream and gold.
    /// </summary>
    public static ColorableParticle GemBurst { get; } = Template.Define<ColorableParticle>("Gem burst", burst =>
    {
        // White at both ends, so the chips bring no hue of their own to the colour a gem gives
        // them.
        var glow = burst.Add(Shards(EffectSprites.Chip, Between(Color.White, Color.White), count: 18, speed: 12, size: 0.7f));
        burst.Layer(Shockwave(3.6f), InFront);
        burst.Add(new ColorableParticle
        {
            glowPfx = glow,
            sparkPfx = burst.Layer(Sparks(Cream, count: 10, speed: 9, size: 0.7f), InFront),
            glowPfxGrad = new Gradient(new(0.7f, Color.White), new(1, Color.White.Faded(0))),
            sparkPfxGrad = Fading,
        });
    });

    /// <summary>Played looking along the barrel.</summary>
    public static ParticleEffect MuzzleFlash(Color color) => Template.Define<ParticleEffect>("Muzzle flash", flash =>
    {
        // A spread of 14 in place of the default 180 keeps the sparks in a narrow cone along the
        // barrel.
        flash.Add(Sparks(color.Lighter(0.4f), count: 7, speed: 24, size: 0.55f, spread: 14, seconds: 0.16f));
        // Forward is +z here, so the flash sits 0.45 ahead of the muzzle.
        flash.Layer(Flash(color.Lighter(0.35f), size: 1.7f, seconds: 0.11f), new Vector3(0, 0, 0.45f));
    });

    /// <summary>
    /// The size applies to the flash alone; the sparks stay the same for every gun. Armory passes
    /// twice the hole's radius, so the flash is nominally as wide as the hole.
    /// </summary>
    public static ParticleEffect Impact(Color color, float size) => Template.Define<ParticleEffect>("Impact", impact =>
    {
        impact.Add(Sparks(color.Lighter(0.3f), count: 6, speed: 10, size: 0.5f));
        impact.Layer(Flash(color.Lighter(0.5f), size, seconds: 0.14f), -InFront);
    });

    /// <summary>
    /// Emits by distance, so a fast shot leaves no gaps. With a width of 0.3 there are 10 particles
    /// per unit, 0.1 apart and 0.48 across, which overlap into a band. The width must be above
    /// zero, as it is a divisor.
    /// </summary>
    public static ParticleEffect Trail(Color color, float width) => new()
    {
        Sprite = EffectSprites.Glow,
        Glow = 0.5f,
        IsEndless = true,
        PerUnit = 3 / width,
        Colors = Between(color, color.Lighter(0.4f)),
        Lifetime = new(0.16f, 0.2f),
        Size = new Vector2(width * 1.6f),
        SizeOverLifetime = Shrinking,
    };

    /// <summary>
    /// The colour settles at silver by 0.45 of the life and does not fade; Popping is what makes
    /// the smoke disappear.
    /// </summary>
    public static ParticleEffect RocketExhaust() => new()
    {
        Sprite = EffectSprites.Puff,
        IsEndless = true,
        PerUnit = 4,
        Lifetime = new(0.35f, 0.6f),
        Speed = new(0.3f, 1.2f),
        Size = new(0.55f, 0.9f),
        Spin = new(-90, 90),
        ColorOverLifetime = new Gradient(new(0, Gold), new(0.2f, Flame), new(0.45f, Silver)),
        SizeOverLifetime = Popping,
    };

    /// <summary>Stars that come and go on a gem, or on a crate's fuse.</summary>
    public static ParticleEffect Twinkle(Color color, float radius, float perSecond, float size) => new()
    {
        Sprite = EffectSprites.Sparkle,
        Glow = 0.3f,
        IsEndless = true,
        PlaysWhenEnabled = true,
        PerSecond = perSecond,
        Radius = radius,
        Colors = Between(color, color),
        Lifetime = new(0.35f, 0.55f),
        Size = new Vector2(0.7f, 1) * size,
        SizeOverLifetime = Twinkling,
    };

    /// <summary>Rings that close in on the magnet's poles.</summary>
    public static ParticleEffect Attraction() => new()
    {
        Sprite = EffectSprites.Ring,
        Glow = 0.8f,
        IsEndless = true,
        PlaysWhenEnabled = true,
        PerSecond = 1.6f,
        Lifetime = new Vector2(1.2f),
        Size = new Vector2(2.4f),
        SizeOverLifetime = new Curve((0, 1), (1, 0.2f)),
        ColorOverLifetime = new Gradient(new(0, Cyan.Faded(0)), new(0.6f, Cyan.Faded(0.4f)), new(1, Cyan.Faded(0))),
    };

    /// <summary>Leaps along its forward axis.</summary>
    public static ParticleEffect Coins() => new()
    {
        Sprite = Icons.Coin,
        Duration = 0,
        Burst = 2,
        Spread = 24,
        Radius = 0.3f,
        Gravity = 22,
        Lifetime = new(0.45f, 0.6f),
        Speed = new(6, 8.5f),
        Size = new(0.45f, 0.58f),
        Spin = new(-200, 200),
        SizeOverLifetime = new Curve((0, 0.5f), (0.15f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// The five colours are given through Colors, not ColorOverLifetime, so they are a range for
    /// the pieces and not a sequence each one passes through.
    /// </summary>
    public static ParticleEffect Confetti() => new()
    {
        Sprite = EffectSprites.Streamer,
        Duration = 0,
        Burst = 130,
        Radius = 2,
        Gravity = 9,
        Drag = 2.2f,
        Colors = new Gradient(new(0, Pink), new(0.25f, Gold), new(0.5f, Green), new(0.75f, Cyan), new(1, Violet)),
        Lifetime = new(1.2f, 1.6f),
        Speed = new(8, 26),
        Size = new(0.35f, 0.6f),
        Spin = new(-500, 500),
    };

    /// <summary>Puts an effect on a child object of its own.</summary>
    public static ParticleEffect Layer(this SceneObject parent, ParticleEffect effect, Vector3 offset = default) =>
        parent.AddChild("Effect", offset).Add(effect);

    /// <summary>
    /// Scale stretches distances, speeds and most sizes, but not counts or times, so both blasts
    /// last equally long. The longest life is the root's own puffs at 1 s, then the shards at 0.75
    /// s, all within the duration of 1.2 s. A longer life in any layer may need a longer duration.
    /// The gravity of -4 has the opposite sign to the shards' 16, so smoke rises while debris
    /// falls.
    /// </summary>
    private static void AddFireball(SceneObject blast, float scale, bool playsWhenEnabled)
    {
        // The root's duration is how long a crate's copy is kept, so it outlasts every layer.
        blast.Add(new ParticleEffect
        {
            Sprite = EffectSprites.Puff,
            PlaysWhenEnabled = playsWhenEnabled,
            Duration = 1.2f,
            Burst = 24,
            Radius = 0.6f * scale,
            Drag = 5,
            Gravity = -4,
            Lifetime = new(0.3f, 1),
            Speed = new Vector2(4, 14) * scale,
            Size = new Vector2(1.1f, 2) * scale,
            Spin = new(-80, 80),
            ColorOverLifetime = Burning,
            SizeOverLifetime = Popping,
        });
        blast.Layer(Flash(Gold.Lighter(0.6f), 5 * scale, seconds: 0.16f));
        blast.Layer(Shockwave(7 * scale));
        // Chips and sparks fly faster in a bigger blast but keep their size, so they still read as
        // small debris.
        blast.Layer(Shards(EffectSprites.Chip, Between(Bark, Clay), count: 16, speed: 15 * scale, size: 0.45f));
        blast.Layer(Sparks(Gold, count: 14, speed: 20 * scale, size: 0.7f));
    }

    /// <summary>
    /// Size is the final width, since the curve ends at 1. A ring of 7 starts at 1.05, reaches 5.25
    /// after 0.112 s and 7 as it fades out at 0.32 s.
    /// </summary>
    private static ParticleEffect Shockwave(float size) => new()
    {
        Sprite = EffectSprites.Ring,
        Glow = 0.5f,
        Duration = 0,
        Burst = 1,
        Lifetime = new Vector2(0.32f),
        Size = new Vector2(size),
        ColorOverLifetime = new Gradient(new(0, Cream), new(1, Gold.Faded(0))),
        SizeOverLifetime = new Curve((0, 0.15f), (0.35f, 0.75f), (1, 1)),
    };

    /// <summary>
    /// Popping starts at 0.4 and peaks at a fifth of the life: a flash of size 5 lasting 0.16 s
    /// begins at 2 and is full after 0.032 s.
    /// </summary>
    private static ParticleEffect Flash(Color color, float size, float seconds) => new()
    {
        Sprite = EffectSprites.Flash,
        Glow = 0.25f,
        Duration = 0,
        Burst = 1,
        Colors = Between(color, color),
        Lifetime = new Vector2(seconds),
        Size = new Vector2(size),
        Spin = new(-60, 60),
        SizeOverLifetime = Popping,
    };

    /// <summary>
    /// Speed, size and seconds are upper limits. With the default 0.35 s, sparks live from 0.21 to
    /// 0.35 s, and a speed of 20 means 8 to 20.
    /// </summary>
    private static ParticleEffect Sparks(Color color, int count, float speed, float size, float spread = 180, float seconds = 0.35f) =>
        new()
        {
            Sprite = EffectSprites.Sparkle,
            Glow = 0.3f,
            Duration = 0,
            Burst = count,
            Spread = spread,
            Drag = 4,
            Colors = Between(color, Color.White),
            Lifetime = new Vector2(0.6f, 1) * seconds,
            Speed = new Vector2(0.4f, 1) * speed,
            Size = new Vector2(0.6f, 1) * size,
            SizeOverLifetime = Shrinking,
        };

    /// <summary>
    /// Speed and size are upper limits here too, but the lifetime is fixed at 0.45 to 0.75 s.
    /// AddFireball's duration counts on that.
    /// </summary>
    private static ParticleEffect Shards(Sprite sprite, Gradient colors, int count, float speed, float size) => new()
    {
        Sprite = sprite,
        Duration = 0,
        Burst = count,
        Gravity = 16,
        Drag = 1.5f,
        Colors = colors,
        Lifetime = new(0.45f, 0.75f),
        Speed = new Vector2(0.4f, 1) * speed,
        Size = new Vector2(0.6f, 1) * size,
        Spin = new(-400, 400),
        SizeOverLifetime = Shrinking,
    };

    /// <summary>
    /// A burst lasting 0.42 s has puffs that live from 0.294 to 0.42 s, so the cloud thins out
    /// gradually.
    /// </summary>
    private static ParticleEffect Puffs(Gradient colors, int count, float speed, float size, float seconds) => new()
    {
        Sprite = EffectSprites.Puff,
        Duration = 0,
        Burst = count,
        Radius = 0.35f,
        Drag = 4,
        Colors = colors,
        Lifetime = new Vector2(0.7f, 1) * seconds,
        Speed = new Vector2(0.4f, 1) * speed,
        Size = new Vector2(0.7f, 1) * size,
        Spin = new(-90, 90),
        SizeOverLifetime = Popping,
    };

    /// <summary>
    /// Passing the same colour twice gives a constant one, as Flash and Twinkle do.
    /// </summary>
    private static Gradient Between(Color from, Color to) => new(new(0, from), new(1, to));
}
