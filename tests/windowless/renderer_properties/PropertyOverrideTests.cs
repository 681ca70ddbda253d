/*
 * Checks the component that records overrides of material properties and writes them into the
 * property blocks of a renderer's slots. The fixture has two slots sharing one material whose Tint
 * is blue, so a difference between slots can come only from their blocks. Most tests change
 * records through the component and then read the result back from the renderer with Block.
 * Expected errors have to be taken with AssertLogged, or disposal fails the test.
 */
using Corlin.VeltraRenderer;

namespace Brenmoor.Tests;

public class PropertyOverrideTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Material material = new(new Shader("", "", ""));
    private readonly VeltraRenderer overrides;

    public PropertyOverrideTests()
    {
        material.Set("Tint", Blue);
        overrides = NewObject("Gem").Add(new Renderer(material, material)).Owner.Add(new VeltraRenderer());
    }

    [Fact]
    public void AMissingOverrideIsAddedWithOneWarningAndALaterRecordWinsItsSlot()
    {
        Assert.True(overrides.TrySetPropertyValue("Tint", Color.White));
        Assert.True(overrides.TrySetPropertyValue("Tint", Red));
        // Two calls but one warning: the second finds the record that the first has added.
        AssertLogged(
            LogLevel.Warning,
            "Veltra Renderer: Property with name 'Tint' was not found on object 'Gem'. <b>Adding it automatically</b>");
        // The earlier record names no slot and so reaches both. This later one is for slot 1 alone
        // and wins there, while slot 0 stays red and the shared material stays blue.
        overrides.TrySetPropertyValue("Tint", Color.Black, materialIndex: 1);

        Assert.Equal((Red, Color.Black, Blue), (Block(0).GetColor("Tint"), Block(1).GetColor("Tint"), material.GetColor("Tint")));
        overrides.RemoveProperty("Tint");
        Assert.True(Block(0).IsEmpty);
        overrides.DestroyNow();
        Assert.True(Block(1).IsEmpty);
    }

    [Fact]
    public void EachKindOfValueReachesTheBlockAndARecordWithoutATextureClearsWhatCameBefore()
    {
        overrides.AddProperty("Lost", Red);
        // A null carries no type of its own, so Texture is passed along. When applied, this record
        // wipes "Lost", written before it; the records added below come later and survive.
        overrides.AddProperty("Empty", null)!.UpdateValue<Texture?>(null, typeof(Texture));
        overrides.AddProperty("Count", 3);
        overrides.AddProperty("Flag", true);
        overrides.AddProperty("Place", Vector4.One);
        overrides.AddProperty("Picture", PixelTexture.White);
        // AddProperty only records; nothing reaches the renderer until the records are applied.
        Assert.True(Block(0).IsEmpty);

        overrides.ApplyPropertiesToBlock();

        var block = Block(1);
        Assert.Equal(
            (false, 3, 1, Vector4.One, PixelTexture.White),
            (block.Has("Lost"), block.GetFloat("Count"), block.GetFloat("Flag"), block.GetVector("Place"), block.GetTexture("Picture")));
    }

    [Fact]
    public void ReadingSeedsFromTheMaterialAndWarnsOfTheWrongType()
    {
        // With no record yet, reading creates one from the material's blue. That is why adding
        // Tint again returns null.
        Assert.Equal(Blue, overrides.GetPropertyValue<Color>("Tint"));
        Assert.Null(overrides.AddProperty<Color>("Tint"));

        Assert.False(overrides.TryGetPropertyValue<float>("Tint", out _));
        AssertLogged(LogLevel.Warning, "Veltra Renderer: Property with name 'Tint and type System.Single");
    }

    [Fact]
    public void AFailedCallLeavesNoRecordThatWouldBreakLaterOnes()
    {
        Assert.False(overrides.TrySetPropertyValue("Tint", Red, materialIndex: 5));
        Assert.False(overrides.TrySetPropertyValue("Tint", "text"));
        Assert.False(overrides.TrySetPropertyValue("Tint", Red, autoGenerate: false));
        Assert.False(overrides.TryGetPropertyValue<Color>("Tint", out _, matIndex: 5));
        Assert.False(overrides.TryGetPropertyValue<Texture>("Absent", out _));
        // Five refusals give only three errors, so some of them report failure by the return value
        // alone.
        AssertLogged(LogLevel.Error, "ArgumentOutOfRange", "Veltra Renderer: Unsupported type detected!", "no override");

        // A leftover record, for instance one for slot 5 of a renderer with two, would be applied
        // again with the next successful call.
        Assert.Empty(overrides.GetMaterialProperties);
        Assert.True(overrides.TrySetPropertyValue("Tint", Red));
    }

    [Fact]
    public void ARefusedValueChangesNothingAndAValueOfANewTypeIsTheOneApplied()
    {
        var record = overrides.AddProperty("Value", 7)!;
        Assert.False(overrides.TrySetPropertyValue("Value", "text"));
        AssertLogged(LogLevel.Error, "Unsupported type");
        // The integer 7 is kept as a float, and the refused text has altered neither type nor
        // value.
        Assert.Equal(("System.Single", 7f), (record.GetTypeName, record.GetValue));

        Assert.True(overrides.TrySetPropertyValue("Value", Red));
        Assert.Equal(Red, Block(0).GetColor("Value"));
    }

    [Fact]
    public void ARecordMadeWithAnUnsupportedValueWritesNothingAndBreaksNothing()
    {
        // Unlike TrySetPropertyValue, AddProperty returns a record even for a type it can't hold,
        // here a double and the test itself. Its value stays null and is skipped when the others
        // are written.
        var records = (MaterialPropertyData[])[overrides.AddProperty("Gloss", 0.5)!, overrides.AddProperty("Foreign", this)!];
        AssertLogged(LogLevel.Error, "Unsupported type", "Unsupported type");

        Assert.True(overrides.TrySetPropertyValue("Tint", Red));
        Assert.All(records, record => Assert.Null(record.GetValue));
        Assert.Equal((false, false), (Block(0).Has("Gloss"), overrides.TryGetPropertyValue<double>("Gloss", out _)));
    }

    [Fact]
    public void SwitchingHdrCarriesTheColourOverAndRepeatingItLosesNothing()
    {
        var record = overrides.AddProperty("Tint", Red)!;
        overrides.EnableColorHDR("Tint");
        Assert.Equal(Red, record.hdrColorValue);
        record.UpdateValue(Blue);

        // HDR is on already and colorValue still holds the old red. Copying it over again would
        // lose the blue set since; only switching HDR off carries the blue back.
        overrides.EnableColorHDR("Tint");
        Assert.Equal((Blue, Red), ((Color)record.GetValue!, record.colorValue));
        overrides.EnableColorHDR("Tint", isEnabled: false);
        Assert.Equal(Blue, record.GetValue);
    }

    [Fact]
    public void RecordsAreEqualByWhatTheyOverrideButRemovedByIdentity()
    {
        var (listed, moved) = (overrides.AddProperty("Tint", Red, 0)!, overrides.AddProperty("Tint", Blue, 1)!);
        // Equality looks at the property and the slot: this one equals the first record despite
        // its other name, type and value.
        var lookalike = new MaterialPropertyData("Other name", "Tint", "unknown", 0, 1f);
        Assert.True(listed == lookalike && listed != moved && !overrides.ContainsIdenticalData(listed));

        // Equal but not the same instance, so nothing is removed.
        overrides.RemoveProperty(lookalike);
        overrides.UpdatePropertyMaterialIndex(moved, 0);

        Assert.True(overrides.ContainsIdenticalData(listed));
        // Both records now target slot 0, where the later one, blue, wins; slot 1 is left with
        // none and its block is emptied.
        Assert.Equal((Blue, true), (Block(0).GetColor("Tint"), Block(1).IsEmpty));
    }

    [Fact]
    public void ItNeedsARendererAndStandsAloneOnItsObject()
    {
        Assert.Throws<InvalidOperationException>(() => NewObject().Add(new VeltraRenderer()));
        Assert.Throws<InvalidOperationException>(() => overrides.Owner.Add(new VeltraRenderer()));
    }

    /// <summary>
    /// Fills a new block from the renderer at each call, so assertions see what was really applied
    /// and not what the component has recorded.
    /// </summary>
    private PropertyBlock Block(int slot)
    {
        var block = new PropertyBlock();
        overrides.GetRenderer.ReadBlock(slot, block);
        return block;
    }
}
