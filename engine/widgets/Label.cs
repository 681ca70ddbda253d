namespace Brenmoor.Engine;

/// <summary>Rich text, shrunk where it would not fit. Bold tags are drawn as bold; replace tags stay in the text unseen.</summary>
public sealed class Label : Widget
{
    private static readonly string[] Tags = ["<b>", "</b>", "<r>", "</r>"];

    private readonly List<Letter> letters = [];

    public string Text
    {
        get;
        set
        {
            field = value;
            Parse(value);
        }
    } = "";

    /// <summary>The height of the type, in screen pixels.</summary>
    public float FontSize { get; init; } = 48;

    public TextAlignment Alignment { get; init; }

    /// <summary>The colour around the letters; clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>The text without its tags.</summary>
    public ReadOnlySpan<Letter> Letters => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(letters);

    private static string? TagAtStartOf(ReadOnlySpan<char> text)
    {
        foreach (string tag in Tags)
        {
            if (text.StartsWith(tag))
                return tag;
        }
        return null;
    }

    private void Parse(ReadOnlySpan<char> text)
    {
        letters.Clear();
        bool isBold = false;
        while (!text.IsEmpty)
        {
            string? tag = TagAtStartOf(text);
            if (tag is null)
                letters.Add(new Letter(text[0], isBold));
            isBold = tag == "<b>" || (isBold && tag != "</b>");
            text = text[(tag?.Length ?? 1)..];
        }
    }
}
