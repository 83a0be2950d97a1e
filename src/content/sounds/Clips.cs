/*
 * Defines each sound as a chain of layers that Synth adds into one run of samples. The sum is then
 * scaled to the clip's peak, so a layer's volume only weighs it against the others in its chain. A
 * layer that would outlast the clip is shortened to fit. Sounds wraps the clips in sources and
 * sets looping and pitch wobble there.
 */
using static Torvelle.Content.Synth;

namespace Torvelle.Content;

/// <summary>The recipe of every sound. All notes are from one major scale, so that whatever rings together agrees.</summary>
static class Clips
{
    public static readonly AudioClip Tap = Clip("Tap", 0.1f, peak: 0.25f, synth => synth
        .Tone(0, 0.1f, 480, 820).Tone(0, 0.03f, 1500, 1900, 0.2f));

    public static readonly AudioClip DrawTick = Clip("DrawTick", 0.07f, peak: 0.1f, rest: 0.045f, compose: synth => synth
        .Tone(0, 0.07f, 1500, 1750).Hiss(0, 0.05f, 4200, 3000, 0.5f));

    /// <summary>
    /// The short tone sweeps up an octave, from 392 to 784 Hz, into the pitch of the bell.
    /// </summary>
    public static readonly AudioClip PickUp = Clip("PickUp", 0.3f, peak: 0.22f, rest: 0.04f, compose: synth => synth
        .Bell(0, 0.3f, Note(7)).Tone(0, 0.04f, Note(-5), Note(7), 0.4f));

    /// <summary>
    /// Sounds loops this clip and Wind, so both use only Rush, whose end meets its start. A Tone or
    /// Hiss would be heard starting again on each lap.
    /// </summary>
    public static readonly AudioClip Slide = Clip("Slide", 1.2f, peak: 0.2f, synth => synth.Rush(2400).Rush(650, 0.7f));

    public static readonly AudioClip Wind = Clip("Wind", 1.5f, peak: 0.16f, synth => synth.Rush(420).Rush(900, 0.4f));

    public static readonly AudioClip Dig = Clip("Dig", 0.18f, peak: 0.3f, rest: 0.1f, compose: synth => synth
        .Tone(0, 0.12f, 210, 90).Hiss(0, 0.16f, 1100, 450, 1.3f).Hiss(0.04f, 0.1f, 2200, 1300, 0.5f));

    public static readonly AudioClip RampBreak = Clip("RampBreak", 0.36f, peak: 0.26f, rest: 0.07f, compose: synth => synth
        .Hiss(0, 0.12f, 2800, 1100, 1.4f).Tone(0, 0.08f, 320, 150, 0.7f).Tinkle(0.01f, 0.18f, 7, 1900, 4300, 0.45f));

    /// <summary>
    /// Note(-5) to Note(-6) falls from G to F sharp, so the shared scale is G major, although Note
    /// counts from C. An F natural, such as Note(5), would be outside it.
    /// </summary>
    public static readonly AudioClip Death = Clip("Death", 0.8f, peak: 0.45f, rest: 0.5f, compose: synth => synth
        .Tone(0, 0.25f, 190, 55, 1.3f).Hiss(0, 0.16f, 1700, 400, 0.9f).Tinkle(0.02f, 0.25f, 6, 1800, 3600, 0.2f)
        .Tone(0.14f, 0.3f, Note(-5), Note(-6), 0.5f).Tone(0.3f, 0.5f, Note(-8), Note(-13), 0.55f));

    public static readonly AudioClip Boost = Clip("Boost", 0.9f, peak: 0.38f, rest: 0.5f, compose: synth => synth
        .Hiss(0, 0.9f, 350, 5000, 2.2f, attack: 0.22f).Tone(0, 0.6f, 160, 900, 1.2f, attack: 0.06f)
        .Tune(0.06f, 0.06f, 0.45f, 0, 4, 7, 12, 16));

    public static readonly AudioClip Whoosh = Clip("Whoosh", 0.7f, peak: 0.22f, rest: 0.5f, compose: synth => synth
        .Hiss(0, 0.7f, 500, 3200, attack: 0.18f));

    /// <summary>
    /// The verdicts differ by their tune: this one falls from E to C, while Fair, Good and Perfect
    /// climb the same C major chord with two, three and six notes.
    /// </summary>
    public static readonly AudioClip Miss = Clip("Miss", 0.55f, peak: 0.3f, synth => synth.Tune(0, 0.14f, 0.4f, -8, -12));

    public static readonly AudioClip Fair = Clip("Fair", 0.5f, peak: 0.3f, synth => synth.Tune(0, 0.08f, 0.4f, 0, 4));

    public static readonly AudioClip Good = Clip("Good", 0.6f, peak: 0.34f, synth => synth.Tune(0, 0.07f, 0.45f, 0, 4, 7));

    /// <summary>
    /// The sixth note starts at 5 * 0.06 = 0.3 s and rings for 0.7, which just fills the clip. The
    /// sparks start with it.
    /// </summary>
    public static readonly AudioClip Perfect = Clip("Perfect", 1, peak: 0.4f, synth => synth
        .Tune(0, 0.06f, 0.7f, 0, 4, 7, 12, 16, 19).Tinkle(0.3f, 0.45f, 9, 3000, 5200, 0.25f));

    public static readonly AudioClip Step = Clip("Step", 0.14f, peak: 0.18f, rest: 0.2f, compose: synth => synth
        .Tone(0, 0.14f, 170, 80).Hiss(0, 0.1f, 900, 400, 0.6f));

    /// <summary>
    /// Volumes of 3 and 2 do not overload the clip, as the sum is scaled to 0.5. Notes only 0.02 s
    /// apart are heard almost as one chord.
    /// </summary>
    public static readonly AudioClip Landing = Clip("Landing", 0.9f, peak: 0.5f, rest: 0.5f, compose: synth => synth
        .Tone(0, 0.55f, 150, 42, 3).Hiss(0, 0.45f, 1200, 200, 2).Tune(0.1f, 0.02f, 0.7f, 0, 7, 12));

    /// <summary>A bubble that bursts: a quick rise in pitch over a puff of air, and a bright note after.</summary>
    public static readonly AudioClip Pop = Clip("Pop", 0.45f, peak: 0.36f, rest: 0.1f, compose: synth => synth
        .Tone(0, 0.07f, 240, 1250).Hiss(0, 0.06f, 3600, 1400, 0.7f).Bell(0.04f, 0.4f, Note(12), 0.45f));

    public static readonly AudioClip Glass = Clip("Glass", 0.8f, peak: 0.4f, rest: 0.08f, compose: synth => synth
        .Hiss(0, 0.22f, 4800, 2400, 2).Tone(0, 0.12f, 420, 170, 0.9f).Tinkle(0.01f, 0.6f, 26, 2300, 6400, 0.6f));

    public static readonly AudioClip Chest = Clip("Chest", 1.1f, peak: 0.38f, rest: 0.5f, compose: synth => synth
        .Tone(0, 0.12f, 180, 420).Tune(0.05f, 0.07f, 0.7f, -5, 0, 4, 7, 12).Tinkle(0.25f, 0.65f, 16, 2600, 4400, 0.35f));

    /// <summary>
    /// Two quick equal notes, then a chord. Its last note would end at 0.22 + 0.045 + 0.85 = 1.115
    /// s, past the clip's 1.1, but its decay is fitted to the shortened stretch and still ends in
    /// silence.
    /// </summary>
    public static readonly AudioClip Unlock = Clip("Unlock", 1.1f, peak: 0.38f, rest: 0.3f, compose: synth => synth
        .Tune(0, 0.1f, 0.25f, 7, 7).Tune(0.22f, 0.015f, 0.85f, 0, 7, 12, 16).Tinkle(0.3f, 0.55f, 8, 3000, 5200, 0.25f));
}
