namespace Pellow.Game.Core.Messages;

/// <summary>A hub that blurs its scene behind a dialog.</summary>
public interface IBlur
{
    void Delete_blur();
}
