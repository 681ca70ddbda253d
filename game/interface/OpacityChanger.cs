/// <summary>Gives a group of widgets one of two colours.</summary>
public class OpacityChanger : Component
{
    public Color activeColor;
    public Color inactiveColor;
    public List<Widget> changeOpacityOf = [];

    public void SetActiveOpacity(bool isActive) => changeOpacityOf.ForEach(widget => widget.Color = isActive ? activeColor : inactiveColor);
}
