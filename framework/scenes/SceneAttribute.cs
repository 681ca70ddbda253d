/// <summary>Marks a text field that holds a scene's name. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;
