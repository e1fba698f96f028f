/*
 * Runs the clock of the held spells and mirrors them as a row of icons. drawBufBox drives it:
 * countBufsDown ends what has run out, then icons are added or removed, and in a fight their fill
 * is updated. bufBoxList and bufBoxDic decide what is held; bufIcons records only what is drawn
 * and has to follow them.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

public partial class Character
{
    private static readonly Color buffFrame = Color.bytes(67, 180, 106);
    private static readonly Color debuffFrame = Color.bytes(180, 39, 16);

    private readonly List<(SpellData spell, SceneObject icon, Image elapsed)> bufIcons = [];

    /// <summary>How many icons the row shows now; none while the bar is hidden or shrunk away.</summary>
    internal int shownBufIconCount => isHpBarShown && !isDeath && hpBar.scale.X > 0 ? bufIcons.Count : 0;

    /// <summary>The width on screen of one icon and the gap after it.</summary>
    internal float bufIconPitch => FloatingWidgets.buffPitch * bufBox.scale.X;

    /// <summary>The width on screen of the gap between two icons.</summary>
    internal float bufIconGap => FloatingWidgets.buffSpacing * bufBox.scale.X;

    /// <summary>Counts the timed spells down and keeps their icons in step; both only while the hp bar shows.</summary>
    public void drawBufBox()
    {
        // An empty spell list is not enough to stop, or the last icon would never be removed.
        if ((bufBoxList.Count == 0 && bufIcons.Count == 0) || !canDrawHpBar) return;
        countBufsDown();
        // Each call either adds or removes. If one spell has replaced another, the counts are
        // equal, so the old icon goes now and the new one comes on the next call.
        if (bufIcons.Count < bufBoxList.Count) addMissingIcons();
        else removeStaleIcons();

        if (!Fight.isOn) return;
        foreach (var (spell, _, elapsed) in bufIcons)
            if (holds(spell.spellType)) elapsed.fillAmount = elapsedShareOf(spell, spell.getDuration());
    }

    public void addBufBox(SpellType spellType)
    {
        var spell = Fight.spell(spellType);
        var icon = UIManager.instance.contentBufBox.clone(bufBox);
        icon.scale = Vector2.One;
        icon.get<Image>("Background/Icon").sprite = spell.icon;
        icon.get<Label>("TextSpellType").text = spellType.ToString();
        if (isRaider && spell.isBuf) icon.get<Image>("Background").color = buffFrame;
        else if (isDebuffedBy(spell)) icon.get<Image>("Background").color = debuffFrame;

        var elapsed = icon.get<Image>("ImageCoolSecond");
        elapsed.fillAmount = elapsedShareOf(spell, spell.duration);
        bufIcons.Add((spell, icon, elapsed));
    }

    private bool isDebuffedBy(SpellData spell) => isMonster && spell.isDeBufToMonster;

    private void countBufsDown()
    {
        for (var i = 0; i < bufBoxList.Count; i++)
        {
            var spell = Fight.spell(bufBoxList[i]);
            // A spell that is neither is not counted down and stays until something removes it.
            var isTimed = spell.hasDuration || (isDebuffedBy(spell) && spell.deBufDuration > 0);
            // Removal moves later spells down, so the index steps back; otherwise the next spell
            // would miss this frame's countdown.
            if (isTimed && (bufBoxDic[spell.spellType] -= GameTime.delta) < 0) removeBuf(bufBoxList[i--], false);
        }
    }

    private void addMissingIcons()
    {
        foreach (var held in bufBoxList)
            if (!hasIconOf(held)) addBufBox(held);
    }

    private bool hasIconOf(SpellType spellType)
    {
        foreach (var (spell, _, _) in bufIcons)
            if (spell.spellType == spellType) return true;
        return false;
    }

    private void removeStaleIcons()
    {
        // Goes backwards so that RemoveAt shifts only entries already checked.
        for (var i = bufIcons.Count - 1; i >= 0; i--)
        {
            if (holds(bufIcons[i].spell.spellType)) continue;
            bufIcons[i].icon.destroy();
            bufIcons.RemoveAt(i);
        }
    }

    private float elapsedShareOf(SpellData spell, float duration)
    {
        // With 6 seconds left of 8 the share is 1 - 0.75 = 0.25; untimed spells show 0.
        var left = bufBoxDic.GetValueOrDefault(spell.spellType);
        if (spell.hasDuration) return 1 - left / duration;
        return isDebuffedBy(spell) ? 1 - left / spell.deBufDuration : 0;
    }
}
