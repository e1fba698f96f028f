/*
 * Checks the figures a SpellData reports once its owner's promotion and the learned traits are
 * counted in, and the descriptions filled with those figures. Most tests call start, which runs a
 * DataHost with a few managers and registers owner under its type, and then spell, which builds a
 * spell for that type. The order matters, because spell reads its text from LanguageManager.inst.
 * The spell knows its owner by type alone, so a test can promote owner afterwards and see the
 * getters follow.
 */
using RaiderType = Emberlund.Game.RaiderData.RaiderType;
using SpellType = Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game.Tests;

public sealed class SpellDataTests
{
    private readonly RaiderData owner = new(RaiderType.MAGE_1);

    private DataHost start(string culture = "en-US") => new(managers =>
    {
        GameContent.fillCatalogue();
        managers.add<StageManager>();
        managers.add<CharacteristicNodeManager>();
        managers.add<RaiderManager>().raiderDataDic[owner.raiderType] = owner;
    }, culture);

    private SpellData spell(SpellType type)
    {
        // The text id is the spell's name plus a suffix, as in Meteor설명. A type without such an id
        // gets an empty explanation.
        var isDescribed = Enum.TryParse<LanguageManager.LanguageEnum>($"{type}설명", out var text);
        // The six figures all differ, so one that lands in the wrong place of a description is
        // noticed.
        return new SpellData(type, "").setRaiderType(owner.raiderType)
            .setExplanation(isDescribed ? LanguageManager.inst.getStrBy(text) : "")
            .setUpPercent(120).setEffectVariable(3).setEffectVariable2(15).setDuration(10).setDeBufDuration(6).setPiercerCnt(4);
    }

    /// <summary>
    /// At most one figure changes per case: FireSword doubles 120 to 240, HolyTouch adds 50 to
    /// reach 170, IceBolt doubles its 4 pierces, and Meteor keeps all four.
    /// </summary>
    [Theory]
    [InlineData(SpellType.Meteor, 120, 3, 10, 4)]
    [InlineData(SpellType.FireSword, 240, 3, 10, 4)]
    [InlineData(SpellType.HolyTouch, 170, 3, 10, 4)]
    [InlineData(SpellType.RainOfFireArrow, 120, 6, 10, 4)]
    [InlineData(SpellType.FastCharge, 120, 3, 20, 4)]
    [InlineData(SpellType.IceBolt, 120, 3, 10, 8)]
    public void aPromotionRaisesWhatItShouldOfTheOwnersSpellsOnly(SpellType type, float power, float effect, float duration, int pierces)
    {
        using var host = start();
        var data = spell(type);
        Assert.Equal((120, 3, 10, 4), values());

        owner.isPromotion = true;
        Assert.Equal((power, effect, duration, pierces), values());

        // The owner is still promoted here. The figures fall back because the spell no longer
        // belongs to it, so the bonus must be worked out on each read and not stored.
        data.setRaiderType(RaiderType.NONE);
        Assert.Equal((120, 3, 10, 4), values());

        (float, float, float, int) values() => (data.getUpPercent(), data.getEffectVariable(), data.getDuration(), data.getPiercerCnt());
    }

    [Fact]
    public void learnedTraitsAddTheirStepsAfterThePromotion()
    {
        using var game = Games.late();
        // Unlocks the whole tree directly, without learning times, so the totals below include
        // each trait that touches a spell.
        foreach (var node in CharacteristicNodeManager.instance.characteristicDataDic.Values) node.isUnLock = true;
        var spells = SpellManager.instance.spellDataDic;

        Assert.Equal(505, spells[SpellType.Meteor].getUpPercent());
        Assert.Equal(170, spells[SpellType.FireSword].getUpPercent());
        Assert.Equal(7, spells[SpellType.SmallFireBall].getPiercerCnt());
        Assert.Equal(23, spells[SpellType.NumbnessElixir].getCoolSecond(isRaider: true));
        Assert.Contains("less than 4%", spells[SpellType.HammerOfJudgement].getExplanation());
    }

    [Fact]
    public void aShortenedCooldownStopsAtZero()
    {
        using var host = start();
        owner.isPromotion = true;
        // Two seconds is less than the promotion takes off, so the raider's cooldown would turn
        // negative without the stop at zero. With isRaider false the 2 stays as set.
        var heal = spell(SpellType.AdvancedHeal).setCoolSecond(2);

        Assert.Equal((0, 2), (heal.getCoolSecond(isRaider: true), heal.getCoolSecond(isRaider: false)));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    public void everyDescriptionIsFilledIn(string culture)
    {
        using var host = start(culture);
        var described = Enum.GetValues<SpellType>().Except([SpellType.NONE, SpellType.FireWall, SpellType.Protection]);

        // At least one digit and no brace: a placeholder left unfilled, such as {0}, fails the
        // match.
        Assert.All(described, type => Assert.Matches(@"^[^{}]*\d[^{}]*$", spell(type).getExplanation()));
    }

    [Theory]
    [InlineData(SpellType.Mercy, "by 120% for 10 seconds")]
    [InlineData(SpellType.IceBolt,
        "4 monsters, freezing them with a 3% chance, reducing movement and attack speed by 15% for 6 seconds")]
    [InlineData(SpellType.HammerOfJudgement, "less than 3%")]
    public void aDescriptionPutsEachValueInItsPlace(SpellType type, string expected)
    {
        using var host = start();
        // In the IceBolt text, 4 is the pierce count, 3 and 15 are the two effect variables and 6
        // is the debuff duration.
        Assert.Contains(expected, spell(type).getExplanation());
    }

    [Theory]
    [InlineData("ko-KR", "1.5%", "1,234,567")]
    [InlineData("de-DE", "1,5%", "1.234.567")]
    public void shownNumbersFollowTheDevicesCulture(string culture, string power, string gold)
    {
        // Under de-DE the words are English, but the decimal comma and the thousands dots still
        // follow the culture.
        using var host = start(culture);
        Assert.Contains(power, spell(SpellType.Patience).setUpPercent(1.5f).getExplanation());
        Assert.Equal(gold, GeneralHelper.instance.changeStringWithComma(1_234_567));
    }
}
