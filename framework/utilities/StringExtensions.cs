using System.Text.RegularExpressions;

/// <summary>Replacement within texts.</summary>
public static class StringExtensions
{
    /// <summary>Replaces every match. A "$" in the new content has its regular-expression meaning.</summary>
    public static string ReplaceTagContentRegex(this string inputText, string pattern, string newContent) =>
        new Regex(pattern).Replace(inputText, newContent);
}
