namespace Brenmoor.Engine;

/// <summary>One widget to draw, with what the buttons above it do to its place and its colours.</summary>
public readonly record struct WidgetDraw(Widget Widget, Matrix4x4 Placement, Color Tint);
