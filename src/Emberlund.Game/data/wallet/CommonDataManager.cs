namespace Emberlund.Game;

/// <summary>Keeps the player's gold, rubies, stage, raid upgrades, party slots and bag size.</summary>
public sealed class CommonDataManager : Component
{
    private const string storeKey = nameof(LocalDataManager.LocalDataKey.CommonData);

    /// <summary>The bag window makes a slot for every place, so a damaged figure could take all the memory there is.</summary>
    private const int largestBag = 1000;

    public CommonData commonData = new();

    private readonly Lock lockObjectForMoney = new();
    private readonly Lock lockObjectForRuby = new();
    private bool isLoaded;
    private bool hasUnsavedMoney;
    private bool isMoneyDueThisFrame;

    public static CommonDataManager instance { get; private set; } = null!;

    /// <summary>
    /// The record holds a change of the player's that the store does not: gold won or spent, or what a setter is saving now. The
    /// clock's own changes, such as a quest's pay, are not the player's.
    /// </summary>
    public bool holdsPlayersChange { get; private set; }

    private static bool isClockChanging => CloudSaveManager.instance is { isClockChanging: true };

    protected override void onCreate() => instance = this;

    // Kills pay gold too often to save each time. But the store commits a frame as a whole, so saving the gold in every frame
    // that spends some or saves another record keeps a price with its purchase and a payout with its claim.
    protected override void onLateTick()
    {
        if (isMoneyDueThisFrame && hasUnsavedMoney) saveMoney();
        isMoneyDueThisFrame = false;
    }

    protected override void onBackground() => saveMoney();

    protected override void onQuit() => saveMoney();

    /// <summary>Loads the saved game: the wallet, then the bag, the roster, the towers and the caves.</summary>
    public void initAllData()
    {
        initCommonData();
        BagManager.instance.initBag();
        RaiderManager.instance.initRaiderData();
        TowerUIManager.instance.initLaserTower();
        MonsterCaveUIManager.instance.initMapCaves();
    }

    public void initCommonData()
    {
        commonData = LocalDataManager.instance.getCommonInfos<CommonData>(storeKey);
        if (commonData.isBlank) commonData = newGame();
        commonData.bagItemTotalCount = Math.Min(commonData.bagItemTotalCount, largestBag);
        if (!isLoaded) LocalDataManager.instance.recordSaved += _ => isMoneyDueThisFrame = true;
        isLoaded = true;

        StageManager.instance.currentStage = commonData.currentStage;
        UIManager.instance.updateMoney();
        UIManager.instance.updateRuby();
        UIManager.instance.updateStageNumber(commonData.currentStage);
    }

    /// <summary>Saves the record, with a change that the caller has made to it.</summary>
    public void updateCommonData()
    {
        holdsPlayersChange |= !isClockChanging;
        write();
    }

    /// <summary>Adds gold, or spends it when negative, without checking the balance and without saving.</summary>
    public void addMoney(long money)
    {
        lock (lockObjectForMoney) commonData.currentMoney += money;
        hasUnsavedMoney = true;
        holdsPlayersChange |= !isClockChanging;
        isMoneyDueThisFrame |= money < 0;
        if (PowerSavingUIManager.instance.isOnPowerSaving) PowerSavingUIManager.instance.gold += money;
        UIManager.instance.updateMoney();
    }

    /// <summary>Adds rubies, or spends them when negative, without checking the balance, and saves.</summary>
    public void addRuby(long ruby)
    {
        lock (lockObjectForRuby) commonData.currentRuby += ruby;
        if (PowerSavingUIManager.instance.isOnPowerSaving) PowerSavingUIManager.instance.ruby += ruby;
        UIManager.instance.updateRuby();
        updateCommonData();
    }

    public long getCurrentStage() => commonData.currentStage;
    public long getAddRaidDamageLevel() => commonData.addRaidDamageLevel;
    public long getAddRaidHpeLevel() => commonData.addRaidHpeLevel;
    public long getCurrentMoney() => commonData.currentMoney;
    public long getCurrentRuby() => commonData.currentRuby;
    public int getBagItemTotalCount() => commonData.bagItemTotalCount;
    public int getMaxRaiderCount() => commonData.maxRaiderCount;

    public int getCaveLevel()
    {
        if (commonData.caveLevel == 0) commonData.caveLevel = 1;
        return commonData.caveLevel;
    }

    public void setCurrentStage(long currentStage) => save(ref commonData.currentStage, currentStage);
    public void upAddRaidDamageLevel(long addLevel) => save(ref commonData.addRaidDamageLevel, getAddRaidDamageLevel() + addLevel);
    public void upAddRaidHpeLevel(long addLevel) => save(ref commonData.addRaidHpeLevel, getAddRaidHpeLevel() + addLevel);
    public void setCurrentMoney(long currentMoney) => save(ref commonData.currentMoney, currentMoney);
    public void setCurrentRuby(long currentRuby) => save(ref commonData.currentRuby, currentRuby);
    public void setMaxRaiderCount(int maxRaiderCount) => save(ref commonData.maxRaiderCount, maxRaiderCount);
    public void setCaveLevel(int caveLevel) => save(ref commonData.caveLevel, caveLevel);

    private void save<T>(ref T field, T value)
    {
        field = value;
        updateCommonData();
    }

    /// <summary>Saves the gold won since the last save, the only part of the record that can be unsaved.</summary>
    /// <remarks>Until it is loaded the record is blank, and saving that would wipe the player's progress.</remarks>
    public void saveMoney()
    {
        if (isLoaded) write();
    }

    private void write()
    {
        LocalDataManager.instance.setCommonInfos(commonData, storeKey);
        (hasUnsavedMoney, holdsPlayersChange) = (false, false);
    }

    internal static CommonData newGame() => new()
    {
        addRaidDamageLevel = 1,
        addRaidHpeLevel = 1,
        currentStage = 1,
        maxRaiderCount = 4,
        bagItemTotalCount = 60,
        caveLevel = 1,
    };
}
