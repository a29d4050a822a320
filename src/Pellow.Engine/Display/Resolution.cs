/*
 * Holds a width and height, compared by value and printed like "1280 x 720".
 */
namespace Pellow.Engine.Display;

public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width} x {Height}";
}
