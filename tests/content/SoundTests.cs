/*
 * Finds the sounds by reflection, builds each one and judges its raw samples, so a public
 * parameterless method that returns an AudioSource is tested as soon as it is added to Sounds.
 */
using Torvelle.Content;

namespace Torvelle.Tests;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetMethods()
        .Where(method => method.ReturnType == typeof(AudioSource) && method.GetParameters() is []).Select(method => method.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_but_soft_goes_through_the_mixer_and_is_not_cut_short(string name)
    {
        var source = (AudioSource)typeof(Sounds).GetMethod(name)!.Invoke(null, null)!;
        var samples = source.Clip!.Samples.ToArray();

        Assert.Same(Sounds.Mixer, source.Mixer);
        Assert.All(samples, sample => Assert.True(float.IsFinite(sample)));
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.6f);
        // A loop's end must meet its start; a single play must start near silence and stay there
        // for its last 48 samples.
        if (source.Loops) Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.02f);
        else Assert.InRange(samples[^48..].Append(samples[0]).Max(MathF.Abs), 0, 0.003f);
    }
}
