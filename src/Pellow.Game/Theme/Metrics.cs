namespace Pellow.Game.Theme;

/// <summary>The sizes of one style of the interface, in canvas units.</summary>
/// <param name="Control">The height of a button, a field or a row.</param>
/// <param name="Gap">Between neighbours.</param>
/// <param name="Padding">Inside a panel.</param>
public sealed record Metrics(
    float Control, float Icon, float Corner, float PanelCorner, float Gap, float Padding, float Title, float Heading, float Text, float SmallText)
{
    public static readonly Metrics Roomy = new(
        Control: 46, Icon: 24, Corner: 11, PanelCorner: 18, Gap: 12, Padding: 24, Title: 32, Heading: 22, Text: 18, SmallText: 14);

    public static readonly Metrics Compact = new(
        Control: 38, Icon: 22, Corner: 8, PanelCorner: 12, Gap: 8, Padding: 12, Title: 22, Heading: 17, Text: 15, SmallText: 12.5f);
}
