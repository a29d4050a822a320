/*
 * Names pick the embedded font file, values index the loaded fonts.
 */
namespace Pellow.Engine.Rendering.Text;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
