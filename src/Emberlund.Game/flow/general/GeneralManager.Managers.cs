/*
 * Builds the set of components the game runs on. addManagers puts the managers on the scene object
 * that carries this component, and addCastles then puts each castle on a scene object of its own.
 * onCreate calls the two in that order, so the managers are in place before a castle is created;
 * the saved records are loaded only later, by init.
 */
namespace Emberlund.Game;

public sealed partial class GeneralManager
{
    /// <summary>
    /// At its creation a manager may use only those above it; whatever needs them all belongs in <see cref="init"/>.
    /// </summary>
    private void addManagers()
    {
        // The order of these lines matters: while UIManager is being created it can reach
        // StageManager, but not yet AudioManager. Put a new manager below those its creation
        // reads.
        sceneObject.add<GeneralHelper>();
        sceneObject.add<SpellManager>();
        sceneObject.add<MonsterManager>();
        sceneObject.add<StageManager>();
        sceneObject.add<UIManager>();
        sceneObject.add<ShopUIManager>();
        sceneObject.add<EliteMonsterUIManager>();
        sceneObject.add<PropUIManager>();
        sceneObject.add<BagUIManager>();
        sceneObject.add<TowerUIManager>();
        sceneObject.add<SettingUIManager>();
        sceneObject.add<PowerSavingUIManager>();
        sceneObject.add<WaveSkipUIManager>();
        sceneObject.add<NewUserGiftUIManager>();
        sceneObject.add<NotifyManager>();
        sceneObject.add<MapUIManager>();
        sceneObject.add<EliteMonsterCastleUIManager>();
        sceneObject.add<MonsterCaveUIManager>();
        sceneObject.add<CharacteristicUIManager>();
        sceneObject.add<CharacteristicNodeManager>();
        sceneObject.add<QuestUIManager>();
        sceneObject.add<AudioManager>();
        sceneObject.add<CameraManager>();
        sceneObject.add<RaiderManager>();
        sceneObject.add<CommonDataManager>();
        sceneObject.add<BagManager>();
        sceneObject.add<ItemManager>();
        sceneObject.add<AdManager>();
        sceneObject.add<LocalDataManager>();
        sceneObject.add<CloudSaveManager>();
        sceneObject.add<RewardedAdManager>();
        sceneObject.add<SummonManager>();
        sceneObject.add<RankingUIManager>();
        sceneObject.add<VideoAdsRewardedAdsManager>();
        sceneObject.add<VideoAdsInitializer>();
        sceneObject.add<DamageMeterUIManager>();
    }

    private static void addCastles()
    {
        addCastle<EliteMonsterCastle1>();
        addCastle<EliteMonsterCastle2>();
        addCastle<EliteMonsterCastle3>();
        addCastle<EliteMonsterCastle4>();
        addCastle<EliteMonsterCastle5>();
        addCastle<EliteMonsterCastle6>();
        addCastle<EliteMonsterCastle7>();
        addCastle<EliteMonsterCastle8>();
        addCastle<EliteMonsterCastle9>();

        // The class name doubles as the name of the scene object, so EliteMonsterCastle3 goes onto
        // the object called "EliteMonsterCastle3". Renaming only one of the two breaks the lookup.
        static void addCastle<T>() where T : Component, new() => Scene.find(typeof(T).Name).add<T>();
    }
}
