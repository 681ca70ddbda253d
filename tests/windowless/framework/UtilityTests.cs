/*
 * Checks the small helpers one by one: random draws, vector rotations, label tags, observable and
 * method values, frame waits, lazy sequences and the frame rate. Random results are made testable
 * either by a range of zero width or by enough draws to see every value. Where a callback's order
 * matters, it is noted in Events and compared afterwards.
 */
namespace Brenmoor.Tests;

public class UtilityTests : WorldTest
{
    public UtilityTests() => _ = Rig;

    /// <summary>
    /// Both ends of the range are equal, so the draw is fixed and only the conversion shows: 2.5
    /// and 3.5 round to the even 2 and 4, while cutting gives 2 and 3. The two 9s prove that Z and
    /// W are ignored.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 2)]
    [InlineData(3.5f, 4, 3)]
    [InlineData(-1.5f, -2, -1)]
    [InlineData(-2.7f, -3, -2)]
    public void IntegerDrawsRoundTiesToEvenOrCutTowardZero(float value, int rounded, int cut) =>
        Assert.Equal(
            (rounded, rounded, cut),
            (new Vector2(value).GetIntBetween(), new Vector4(value, value, 9, 9).GetIntBetweenXY(), new Vector2(value).GetRandomElementInt()));

    /// <summary>
    /// The upper end belongs to the range for a Vector2 but not for a Vector2Int. The sums 11 and
    /// 22 show that a key comes with its own value, since a mixed pair would give 12 or 21.
    /// </summary>
    [Fact]
    public void DrawsReachEveryValueOfTheirRangeAndNoOther()
    {
        var map = new Dictionary<int, int> { [1] = 10, [2] = 20 };
        Assert.Equal([2, 3, 4], Drawn(() => new Vector2(2, 4).GetIntBetween()));
        Assert.Equal([2, 3], Drawn(() => new Vector2Int(2, 4).GetRandomElementInt()));
        Assert.Equal([7, 8], Drawn(() => new[] { 7, 8 }.GetRandomElement()));
        Assert.Equal([11, 22], Drawn(() => map.GetRandomKeyValuePair() is var pair ? pair.Key + pair.Value : 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Array.Empty<int>().GetRandomElement());

        List<int> sorted = [.. Enumerable.Range(0, 50)];
        // Shuffle has to leave its source alone: a list shuffled in place and returned would equal
        // itself.
        Assert.NotEqual(sorted, sorted.Shuffle());
        Assert.Equal(sorted, sorted.Shuffle().Order());

        static IEnumerable<int> Drawn(Func<int> draw) => Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void VectorsTurnByTheirOwnRules()
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        AssertNear(z, y.RotateAroundX(90));
        // RotateAroundY turns x toward z, but RotatePointAroundPivot below turns x toward -z for
        // the same 90 degrees, so the two cannot be swapped.
        AssertNear(z, x.RotateAroundY(90));
        AssertNear(y, x.RotateAroundZ(90));
        // The X turn comes first and takes y to z; the Y turn then takes z to -x.
        AssertNear(-x, y.Rotate(new Vector3(90, 90, 0)));
        AssertNear(x - z, (2 * x).RotatePointAroundPivot(x, new Vector3(0, 90, 0)));
        AssertNear(y, x.RotateAroundNormalRodrigues(5 * z, 90));
        // A zero axis leaves just the cosine term of the formula, and cos 60 is one half.
        AssertNear(x / 2, x.RotateAroundNormalRodrigues(Vector3.Zero, 60));

        Assert.Throws<MissingObjectException>(() => y.ChangeXYInputToXZ());
        NewObject().Add(new Camera { IsMain = true }).Transform.Rotation = Rotations.FromAngles(60, 0, 0);
        // The camera looks down by 60 degrees, so its forward direction flattened to the ground
        // has length cos 60, which is 0.5, and is not normalized.
        AssertNear(new Vector3(1, 0, 0.5f), (x + y).ChangeXYInputToXZ());
    }

    /// <summary>
    /// The match runs from the first opening tag to the last closing one, so text between two
    /// tagged parts is lost. It does not cross a line break, which leaves that label unchanged.
    /// </summary>
    [Theory]
    [InlineData("Level <r>3</r>!", "Level <r>4</r>!")]
    [InlineData("<r></r>", "<r>4</r>")]
    [InlineData("<r>a</r> and <r>b</r>", "<r>4</r>")]
    [InlineData("<r>a\n</r>", "<r>a\n</r>")]
    public void TheTaggedPartOfALabelIsReplaced(string before, string after)
    {
        var label = new Label { Size = Vector2.One, Text = before };
        label.ChangeReplaceTagContent("4");
        Assert.Equal(after, label.Text);
    }

    /// <summary>
    /// The * operator sets the value and does not multiply, so setting 5 twice still notifies, as
    /// 5&gt;5. Listeners run in the order added and already see the new value. Removing First takes
    /// its last entry, so it still comes before Second.
    /// </summary>
    [Fact]
    public void AnObservableNotifiesAtEverySetAndLosesTheLastOccurrenceOfAListener()
    {
        var observable = new ObservableValue<int>();
        observable = observable + First + Second + First;
        observable *= 5;
        observable -= First;
        observable *= 5;

        AssertEvents("first 0>5", "second sees 5", "first 0>5", "first 5>5", "second sees 5");

        void First(int previous, int next) => Events.Add($"first {previous}>{next}");

        void Second(int previous, int next) => Events.Add($"second sees {observable.value}");
    }

    [Fact]
    public void AMethodValueWithoutAGetterSaysSoAndAnswersTheDefault()
    {
        var value = new MethodValue<int>();
        Assert.Equal(0, value.Get());
        value.AssignMethod(() => 3);
        Assert.Equal(3, value.Get());
        AssertLogged(LogLevel.Info, "Getter method not assigned. Make sure all MethodValue type are assigned.");
    }

    [Fact]
    public void FrameWaitsCountTheEndOfTheFrameInWhichTheyStart()
    {
        var probe = NewObject().Add(new Probe());
        // The waits start as 2, 1, 0, yet 0 and 1 both end with the starting frame, because its
        // end counts as the first one.
        probe.Started = () => Array.ForEach([2, 1, 0], count => probe.WaitForFrames(Note($"{count}"), count));

        Rig.Step();
        AssertEvents("0", "1");
        Rig.Step();
        AssertEvents("2");
    }

    /// <summary>
    /// The count function must run once per enumeration; asked again for each element, the rising
    /// count would never let the sequence end.
    /// </summary>
    [Fact]
    public void ALazySequenceAsksForItsCountAtEachEnumeration()
    {
        int count = 0;
        var squares = IteratorExtensions.IterateOver(index => index * index, () => ++count);

        Assert.Equal([0], squares.ToList());
        Assert.Equal([0, 1], squares.ToList());
    }

    [Fact]
    public void TheFrameRateFollowsTheDisplay()
    {
        // Set before the component is added, since no frame is stepped before the result is read.
        Machine.RefreshRate = 144;
        NewObject().Add(new FPSUnlock { vsyncCount = 2 });
        Assert.Equal((144, 2), (Machine.TargetFrameRate, Machine.VerticalSyncCount));
    }
}
