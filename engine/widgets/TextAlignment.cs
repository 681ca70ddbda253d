/*
 * Says where a label's text sits; a label that sets nothing gets Center, the zero value.
 */
namespace Brenmoor.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}
