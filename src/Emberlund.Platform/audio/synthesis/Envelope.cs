/*
 * Shapes loudness in one of two ways. With no sustain the sound lasts attack plus decay, however
 * long the note is held; otherwise it settles at the sustain level and fades over the release once
 * heldSeconds have passed.
 */
namespace Emberlund.Platform;

/// <summary>The level of a sound layer over time; it always starts and ends at zero, so no note clicks.</summary>
internal sealed class Envelope(RecipeLine line)
{
    private const double inaudible = 0.005;

    private readonly double attack = line.positive("attack", 0.002);
    private readonly double decay = line.positive("decay", 0.3);
    private readonly double sustain = line.number("sustain", 0);
    private readonly double release = line.positive("release", 0.15);

    public bool sustains => sustain > 0;

    public double seconds(double heldSeconds) => sustains ? heldSeconds + release : attack + decay;

    public double at(double time, double heldSeconds)
    {
        double level = time < attack
            ? 0.5 - 0.5 * Math.Cos(Math.PI * time / attack)
            : sustain + (1 - sustain) * fall((time - attack) / decay);
        return sustains && time > heldSeconds ? level * fall((time - heldSeconds) / release) : level;
    }

    /// <summary>
    /// An exponential drop, shifted and scaled to run from exactly 1 to exactly 0; halfway it is at
    /// about 0.066.
    /// </summary>
    private static double fall(double progress) => progress >= 1 ? 0 : (Math.Pow(inaudible, progress) - inaudible) / (1 - inaudible);
}
