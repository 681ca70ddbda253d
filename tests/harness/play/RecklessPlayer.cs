/*
 * Looks for broken rules by playing at random: for each frame PlayLevel lets Act pick an input,
 * steps the rig by a random length, and checks the loaded scenes and the stored money. The choices
 * all come from one seeded source, so adding or reordering a draw changes the whole run that a
 * seed gives. Earnings of finished levels are carried over from one PlayLevel call to the next.
 */
using Brenmoor.Content;

namespace Brenmoor.Harness;

/// <summary>
/// Plays the shipped game with random input and random frame lengths, and checks after every frame what must always hold.
/// </summary>
public sealed class RecklessPlayer(Rig rig, int seed)
{
    private const int MostFramesPerLevel = 200_000;

    private readonly RandomSource random = new(seed);
    /// <summary>
    /// Starts as the money in hand plus what the upgrades cost. The check adds the session's gain
    /// on top, so that gain must still be zero when the player is made.
    /// </summary>
    private long earnedInEarlierLevels = InternalAppData.CurrentMoney + Spent;

    /// <summary>
    /// Entry 0 is the level owned from the start and is left out: at level 2 the prices of entries
    /// 1 and 2 are added, at level 0 nothing.
    /// </summary>
    private static long Spent => Level.Upgrades.Sum(upgrade => upgrade.levels.Take(upgrade.level + 1).Skip(1).Sum(level => level.price));

    /// <summary>Plays until the present level has been replaced.</summary>
    /// <exception cref="InvalidOperationException">Something that must always hold did not.</exception>
    public void PlayLevel()
    {
        var (manager, buttons) = (Level.Manager, Level.All<Button>());
        for (int frame = 0; Level.Manager == manager; frame++)
        {
            Check(frame < MostFramesPerLevel, "The level never ended.");
            // Read before the frame, because once the manager has been replaced the counter no
            // longer stands for the finished level.
            int gainSoFar = CurrencyManager.GetMoneyGainThisSession;
            Act(buttons);
            rig.Step(seconds: FrameLength());
            if (Level.Manager != manager)
                earnedInEarlierLevels += gainSoFar;

            Check(
                SceneHandler.getSceneIterator.Count(scene => scene is { Name: ShippedGame.GameplayScene, IsLoaded: true }) == 1,
                "There is not exactly one gameplay copy.");
            Check(
                InternalAppData.CurrentMoney == earnedInEarlierLevels + CurrencyManager.GetMoneyGainThisSession - Spent,
                "The stored money is not the earnings less the purchases.");
        }

        rig.Machine.ForgetHistory();
        rig.Graphics.RequestedAreas.Clear();
    }

    private static void Check(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }

    private float FrameLength() => random.NextInt(0, 100) switch
    {
        < 3 => 0,
        < 6 => random.NextFloat(0, 5),
        < 50 => random.NextFloat(0, 0.1f),
        _ => Rig.FrameSeconds,
    };

    private void Act(List<Button> buttons)
    {
        // Draws from 90 up, 55 in 100, match no case and leave the pointer as it is, so a press
        // can last over many frames.
        switch (random.NextInt(0, 200))
        {
            case < 2:
                rig.Release();
                break;
            case < 5:
                // A whole click within the frame, on any button, shown or not.
                rig.Release();
                rig.Press(buttons[random.NextInt(0, buttons.Count)].Transform.Position.AsVector2());
                rig.Release();
                break;
            case < 6:
                rig.World.SetInBackground(true);
                rig.Step(seconds: FrameLength());
                rig.World.SetInBackground(false);
                break;
            case < 8:
                Platform.Pointer.ReportMove(random.NextInUnitCircle() * 50 * Screen.Width);
                break;
            case < 30:
                rig.Press(new Vector2(random.NextUnit(), random.NextUnit()) * Screen.Size);
                break;
            case < 90:
                rig.Drag(random.NextFloat(-80, 80));
                break;
        }
    }
}
