namespace Emberlund.Game;

/// <summary>A ring of fire that flares up under a monster.</summary>
public sealed class BurningMagicCircle() : StrikeSpell(armedAfter: 1, lifetime: 2, new(0, 0.1f, audio => audio.burningMagicCircle));

/// <summary>A beam of fire along the ground in front of its caster.</summary>
public sealed class FirePillar() : StrikeSpell(armedAfter: 0.6f, lifetime: 1.1f, new(0.3f, 0.45f, audio => audio.smallFireBall));

/// <summary>A burning blade that falls on everything in front of its caster.</summary>
public sealed class FireSword() : StrikeSpell(armedAfter: 0.6f, lifetime: 1.5f, new(0.3f, 0.45f, audio => audio.smallFireBall));

/// <summary>The blast of a warrior who rises again.</summary>
public sealed class Salvation() : StrikeSpell(armedAfter: 0.1f, lifetime: 0.8f, new(0.1f, 0.7f, audio => audio.salvation));

/// <summary>One of a marching line of sunbeams.</summary>
public sealed class SunStrike() : StrikeSpell(armedAfter: null, lifetime: 2, new(0, 0.08f, audio => audio.sunStrike));

/// <summary>Spikes that hurt as they rise, and are harmless as they sink.</summary>
public sealed class StoneEdge() : StrikeSpell(armedAfter: null, lifetime: 1, new(0, 0.6f, audio => audio.stoneEdge))
{
    private const float harmlessAfter = 0.7f;

    protected override void advance()
    {
        if (time > harmlessAfter) box.enabled = false;
    }
}

/// <summary>A whirl of fire that hurts only the first few monsters it touches.</summary>
public sealed class FireVortex() : StrikeSpell(armedAfter: 1.2f, lifetime: 1.5f, new(1.2f, 0.1f, audio => audio.burningMagicCircle))
{
    private int count;

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        count = (int)Fight.spell(SpellData.SpellType.FireVortex).getEffectVariable();
    }

    protected override void strike(Character monster)
    {
        if (count-- > 0) base.strike(monster);
    }
}

/// <summary>A hammer that hurts its target alone.</summary>
public sealed class HammerOfJudgement() : StrikeSpell(armedAfter: 1, lifetime: 1.5f, new(0.3f, 0.55f, audio => audio.smallFireBall))
{
    protected override void strike(Character monster)
    {
        if (monster == target) base.strike(monster);
    }
}

/// <summary>A falling rock that shakes the camera as it lands.</summary>
public sealed class Meteor() : StrikeSpell(armedAfter: 0.6f, lifetime: 1.1f, new(0.2f, 0.18f, audio => audio.sunStrike))
{
    public void shakeCamera() => startRoutine(CameraManager.instance.shakeCamera());

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        animator?.setTrigger("fall");
    }

    protected override void onAnimationEvent(string name)
    {
        if (name == nameof(shakeCamera)) shakeCamera();
    }
}
