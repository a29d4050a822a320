using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Cuts;

// The short slow motion that every cut starts.
public abstract partial class SegmentCutter
{
    private const int Steps = 7;
    private const float StepSeconds = 0.02f;
    private const float ScaleStep = 0.1f;
    private const float HoldSeconds = 0.5f;

    private int stepsDown;

    /// <summary>The time scale that the slow motion has reached.</summary>
    public float Fade_a => 1 - stepsDown * ScaleStep;

    /// <summary>"On": a slow motion is running.</summary>
    public bool vkl { get; private set; }

    /// <summary>Starts slowing time, unless a slow motion is running already.</summary>
    public void FadeOut()
    {
        if (vkl)
            return;
        vkl = true;
        CallInSteps(FadeOutT);
    }

    /// <summary>One step slower.</summary>
    private void FadeOutT()
    {
        stepsDown++;
        Clock.Scale = Fade_a;
        if (stepsDown == Steps)
            CallLater(Fadein, HoldSeconds);
    }

    /// <summary>Starts the way back to normal time.</summary>
    private void Fadein() => CallInSteps(FadeinT);

    /// <summary>One step faster.</summary>
    private void FadeinT()
    {
        stepsDown--;
        Clock.Scale = Fade_a;
        vkl = stepsDown > 0;
    }

    private void CallInSteps(Action step)
    {
        for (var i = 1; i <= Steps; i++)
            CallLater(step, i * StepSeconds);
    }
}
