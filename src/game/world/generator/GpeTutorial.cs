/// <summary>On the template of a special chunk or obstacle: the video that introduces it.</summary>
public sealed class GpeTutorial : Component
{
    public required VideoClip TutoVideo;
}
