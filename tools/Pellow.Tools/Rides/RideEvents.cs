using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Tools.Rides;

/// <summary>Sits on the hub and notes the messages that tell the story of a ride.</summary>
internal sealed class RideEvents(Action<string> note) : Component
{
    public bool Finished { get; private set; }

    public void Finish_level()
    {
        Finished = true;
        note("finish");
    }

    public void CheckpointComplete() => note("checkpoint");

    public void MissionComplete(int number) => note($"mission {number} advances");

    public void ShowSubtitles(SceneObject text) => note($"subtitle \"{text.GetInTree<TextDrawing>()?.Text}\"");
}
