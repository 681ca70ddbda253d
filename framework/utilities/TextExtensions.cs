/// <summary>Replacement within labels.</summary>
public static class TextExtensions
{
    /// <summary>Replaces what stands between the label's replace tags; the tags and the rest stay.</summary>
    public static void ChangeReplaceTagContent(this Label forText, string newContent) =>
        forText.Text = forText.Text.ReplaceTagContentRegex(InternalConstants.Regex.ReplaceTextPattern, newContent);
}
