/*
 * Pins the exact text that RecordJson writes for the save records and what it accepts when
 * reading. Most tests go through assertForm, which compares the written text and then sends that
 * text through a read and a second write. The last two tests only feed in text: members that are
 * unknown or absent are tolerated, while damaged text must throw a JsonException. Names, order and
 * enum numbers are all part of the expected texts, so changing any of them in a record listed here
 * fails a test.
 */
using System.Globalization;
using System.Text.Json;

namespace Emberlund.Game.Tests;

public sealed class RecordJsonTests
{
    /// <summary>
    /// The form of an empty equipment slot: an item with each member at zero, not null.
    /// </summary>
    private const string noItem = """{"itemType":0,"itemGrade":0,"enforceLevel":0,"rotate45":false}""";

    private static void assertForm<T>(T record, string expected) where T : class
    {
        // The expected texts are wrapped for reading, but the written form has no line breaks. An
        // escaped \n inside a raw string is two characters and is not touched by this.
        expected = expected.ReplaceLineEndings("");
        Assert.Equal(expected, RecordJson.write(record));
        // Reading and writing again must give the same text, which shows that no member is lost on
        // the way in.
        Assert.Equal(expected, RecordJson.write(RecordJson.read<T>(expected)));
    }

    [Fact]
    public void aBlankSnapshotHasEveryMemberAtZero() => assertForm(new AllDataInfos(), """
        {"id":0,"commonData":{"addRaidDamageLevel":0,"addRaidHpeLevel":0,"currentStage":0,"maxRaiderCount":0,"currentMoney":0,
        "currentRuby":0,"bagItemTotalCount":0,"caveLevel":0},"bagDataInfos":{"list":[]},"raiderDataInfos":{"list":[]},
        "laserTowerDataInfos":{"list":[]},"mapCaveDataInfos":{"list":[]},"characteristicDataInfos":{"list":[]},
        "scarecrowDataInfos":{"list":[]},"adBufStartInfos":{"list":[]},"dayAdCountInfos":{"lastAdCountDay":"","list":[]},
        "newUserGiftData":{"newUserGiftStartSecond":0,"newUserGiftEndSecond":0,"gift1EndSecond":0,"gift2EndSecond":0,
        "gift3EndSecond":0,"gift4EndSecond":0,"receiveGift1":false,"receiveGift2":false,"receiveGift3":false,"receiveGift4":false},
        "questDataInfos":{"lastQuestResetDay":0,"lastQuestResetHour":0,"list":[]},"history":{"isCounted":false,"counts":[]}}
        """);

    [Fact]
    public void aRaiderIsWrittenWithACopyOfItsItemAndZeroItemsInItsEmptySlots()
    {
        var sword = new ItemData(ItemData.ItemType.SWORD_12, ItemData.ItemGrade.EPIC, 2, rotate45: true);
        var raider = new RaiderData(RaiderData.RaiderType.TANKER_4).setLevel(7).setWeaponItemData(sword).setIsUnlock(true)
            .setAttackPriorityType(RaiderData.AttackPriorityType.RANGED).setPartyNo(-1).setPartyIndex(-1);
        // Raised only after the item was handed over. The record must still say 2, so
        // setWeaponItemData has to store a copy; rotate45, true on the sword, is false in that
        // copy.
        sword.enforceLevel++;

        // With two dollar signs, single braces are plain JSON and only {{noItem}} is filled in.
        assertForm(raider, $$"""
            {"raiderType":16,"level":7,"attackPriorityType":5,"healPriorityType":0,"upgradeCardCount":0,
            "clonedWeaponItemData":{"itemType":56,"itemGrade":3,"enforceLevel":2,"rotate45":false},"clonedShieldItemData":{{noItem}},
            "clonedRing1ItemData":{{noItem}},"clonedRing2ItemData":{{noItem}},"isPromotion":false,"isPromotion2":false,
            "isAvailablePromotion2":false,"isUnlock":true,"partyNo":-1,"partyIndex":-1,"isAttendance":false}
            """);
    }

    /// <summary>
    /// Enums are stored as numbers, for example Quest14 as 13. Inserting a member in the middle of
    /// an enum would give records already stored another meaning.
    /// </summary>
    [Fact]
    public void everyElementRecordKeepsItsStoredForm()
    {
        assertForm(new MapCaveDataInfos { list = [new(3, true), new(4, false)] },
            """{"list":[{"caveNo":3,"isClear":true},{"caveNo":4,"isClear":false}]}""");
        assertForm(new BagData(ItemData.ItemType.RANDOM_ITEM_BOX, 2, 3), """{"itemType":26,"count":2,"enforceLevel":3}""");
        assertForm(new ScarecrowData(2), """{"index":2,"startSecond":0,"raiderType":0}""");
        assertForm(new AdBufStartInfos.AdBufStartInfo(AdManager.AdBufType.RUBY, true, 2, 3),
            """{"adBufType":1,"isOn":true,"startSecond":2,"endSecond":3}""");
        assertForm(new DayAdCountInfos.DayAdCountInfo(AdManager.AdBufType.RUBY, 4), """{"adBufType":1,"count":4}""");
        assertForm(new HourlyRaiderCardInfos.HourlyRaiderCardInfo(RaiderData.RaiderType.HEALER_3, 4),
            """{"raiderType":20,"amount":4}""");
        assertForm(new LaserTowerData(1, 2, true, 3, 4, 5),
            """{"index":1,"level":2,"isOneLineMode":true,"levelUpStartSecond":3,"levelUpEndSecond":4,"adCount":5}""");
        assertForm(new CharacteristicData(CharacteristicData.CharacteristicNodeType.WarriorDamageUpNode5, true, false, 1, 2, 3), """
            {"characteristicNodeType":72,"isUnLock":true,"isLearning":false,"startLearningSecond":1,"endLearningSecond":2,"adCount":3}
            """);
        assertForm(new QuestData(QuestData.QuestType.Quest14, 101, 1, 2, 3, 4), """
            {"questType":13,"level":101,"startLevelUpMilliSecond":1,"endLevelUpMilliSecond":2,"startMilliSecond":3,"endMilliSecond":4}
            """);
    }

    [Fact]
    public void onlyQuotesBackslashesAndControlCharactersAreEscaped() =>
        assertForm(new DayAdCountInfos { lastAdCountDay = "숲 <é>🔥/\"\\\n\u0001" },
            """{"lastAdCountDay":"숲 <é>🔥/\"\\\n\u0001","list":[]}""");

    [Fact]
    public void numbersAreExactWhateverTheCulture()
    {
        var before = CultureInfo.CurrentCulture;
        // The minus sign here is not the ASCII one, so formatting by the current culture would
        // produce invalid JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };
        try
        {
            // (1L << 53) + 1 is 9007199254740993, the first whole number that a double cannot
            // hold; a detour through double would end in 992.
            assertForm(new AdBufStartInfos.AdBufStartInfo(0, false, long.MinValue, (1L << 53) + 1),
                """{"adBufType":0,"isOn":false,"startSecond":-9223372036854775808,"endSecond":9007199254740993}""");
        }
        finally
        {
            // Put back even on failure, so that code running later on this thread does not inherit
            // the odd minus sign.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void aTextFromAnotherBuildReadsWithWhatItHas()
    {
        // Names must match exactly: "Id" is skipped like the unknown "later", so id stays 0. The
        // unknown item type 999 is kept as a number, and absent members take their defaults.
        var snapshot = RecordJson.read<AllDataInfos>("""
            { "later": {"id": 5, "list": [1, {}]}, "Id": 6, "bagDataInfos": {"list": [{"itemType": 999, "shiny": null}]},
              "raiderDataInfos": {"list": [{"level": 3}]}, "questDataInfos": {} }
            """);

        Assert.Equal(0, snapshot.id);
        Assert.Equal("""{"list":[{"itemType":999,"count":0,"enforceLevel":0}]}""", RecordJson.write(snapshot.bagDataInfos));
        // The raider's text holds just a level, yet its ring slot is an item of type NONE and not
        // null.
        Assert.Equal(ItemData.ItemType.NONE, snapshot.raiderDataInfos!.list[0].clonedRing1ItemData!.itemType);
        Assert.Empty(snapshot.questDataInfos!.list);
        Assert.Empty(snapshot.mapCaveDataInfos!.list);
    }

    /// <summary>
    /// Covers blank text, a wrong or repeated root, a cut-off end, a list of the wrong kind, a null
    /// element and values of the wrong type. 2147483648 is one more than an int can hold. ThrowsAny
    /// is needed because the reader may throw a type derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}{}")]
    [InlineData("""{"list":[{"count":1}""")]
    [InlineData("""{"list":{}}""")]
    [InlineData("""{"list":[null]}""")]
    [InlineData("""{"list":[{"count":"1"}]}""")]
    [InlineData("""{"list":[{"count":1.5}]}""")]
    [InlineData("""{"list":[{"count":2147483648}]}""")]
    [InlineData("""{"lastAdCountDay":101}""")]
    public void damageIsNoticed(string text) => Assert.ThrowsAny<JsonException>(() => RecordJson.read<DayAdCountInfos>(text));
}
