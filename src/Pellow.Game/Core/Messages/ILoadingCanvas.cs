namespace Pellow.Game.Core.Messages;

/// <summary>The cover over a scene change. <see cref="SceneFlow"/> opens and ends it.</summary>
public interface ILoadingCanvas
{
    void FadeOut();
}
