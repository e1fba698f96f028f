/*
 * Gives UIManager its references to scene objects, templates and sprites, so that other code uses
 * fields instead of looking things up by name. findUI fills them in one pass: scene objects first,
 * then templates, then sprites, then the tutorial arrow. Until it has run the fields are null,
 * whatever their types say, because null! only quiets the compiler. The names and paths are plain
 * strings that the compiler cannot check, so renaming an object or a picture means changing its
 * string here too.
 */
namespace Emberlund.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// The public objects are reached by other classes through UIManager.instance; the private ones
    /// further down are for this class alone.
    /// </summary>
    public SceneObject canvas = null!;
    /// <summary>
    /// setMenuRedDot looks under this object for GroupButton, then the named button, then its
    /// RedDot, so those child names matter as well.
    /// </summary>
    public SceneObject groupMenuButtons = null!;
    public SceneObject groupMoney = null!;
    public SceneObject groupStageInfo = null!;
    public SceneObject touchPanel = null!;
    public SceneObject groupRaiderButtons1 = null!;
    public SceneObject groupRaiderButtons2 = null!;
    public SceneObject groupRaiderButtons3 = null!;
    public SceneObject groupRaidersPopup = null!;
    public SceneObject groupRaidersSelectPopup = null!;
    public SceneObject groupYesNoPopup = null!;
    public SceneObject groupRaiderEquipment = null!;
    public SceneObject groupItemInfo = null!;
    public SceneObject groupBottomAlarmPopup = null!;
    public SceneObject castTargetPositionCircle = null!;
    public SceneObject groupIRaiderLevelUpInfo = null!;
    public SceneObject light2d = null!;
    public SceneObject debugPanel = null!;
    public SceneObject groupRankInfo = null!;
    public SceneObject tutorialArrow = null!;
    private SceneObject groupStart = null!;
    private SceneObject groupNextWave = null!;
    private SceneObject groupUpgrade = null!;
    private SceneObject groupPlayButton = null!;
    private SceneObject groupPauseButton = null!;
    private SceneObject group2xPlayButton = null!;
    private SceneObject groupBottomAdPopup = null!;
    private SceneObject groupBottomReviewPopup = null!;
    private SceneObject groupAnotherLogin = null!;
    private SceneObject groupCloudSaveComplete = null!;
    private SceneObject groupCloudLoad = null!;

    /// <summary>
    /// Templates are loaded from the catalogue, unlike the objects above, which already stand in
    /// the scene.
    /// </summary>
    public Template contentRaidersPopupTemplate = null!;
    public Template contentSpellInfoTabTemplate = null!;
    public Template groupBottomLevelupInfoTemplate = null!;
    public Template contentBufBox = null!;
    public Template castBarTemplate = null!;
    public Template speechBubble = null!;
    public Template hpBarTemplate = null!;
    private Template doNotTouchPanelTemplate = null!;

    public Sprite fillRed = null!;
    public Sprite fillYellow = null!;
    public Sprite fillPurple = null!;
    public Sprite fillGreen = null!;
    /// <summary>
    /// setOfferSkin swaps a button between this picture and inactiveButton, so both must be loaded
    /// before any offer button is drawn.
    /// </summary>
    public Sprite goldButton = null!;
    public Sprite greenButton = null!;
    public Sprite inactiveButton = null!;
    public Sprite ruby = null!;
    public Sprite swordDefaultImage = null!;
    public Sprite bowDefaultImage = null!;
    public Sprite wandDefaultImage = null!;
    public Sprite lockerIcon = null!;
    private Sprite playIcon_3 = null!;
    private Sprite play15xIcon_3 = null!;
    private Sprite play3xIcon = null!;
    private Sprite adSkipIcon = null!;

    /// <summary>
    /// The order matters: the debug panel can be moved only once findSceneObjects has found it, and
    /// initGroupCheckUpdate comes last, when every field declared here is filled.
    /// </summary>
    private void findUI()
    {
        findSceneObjects();
        // Moved aside as well as hidden. The field keeps the reference, so the panel can still be
        // brought back.
        debugPanel.at(-100, 0).hidden();
        loadTemplates();
        loadSprites();
        // Found here and not in findSceneObjects, so the field is still null while templates and
        // sprites load. The result of hidden() is what gets stored.
        tutorialArrow = Scene.find("TutorialArrow").hidden();
        initGroupCheckUpdate();
    }

    /// <summary>
    /// Only looks objects up and stores them; it changes nothing in the scene, so the hiding is
    /// left to findUI.
    /// </summary>
    private void findSceneObjects()
    {
        // Taken from the scene directly instead of by name. ClearOfWindows walks the children of
        // this same canvas to find windows in front of a piece.
        canvas = Scene.canvas;
        // The scene name differs from the field name here, so searching for the field's name will
        // not find the object.
        groupMenuButtons = Scene.find("GroupEtcButtons");
        groupMoney = Scene.find("GroupMoney");
        groupStageInfo = Scene.find("GroupStageInfo");
        groupStart = Scene.find("GroupStart");
        groupNextWave = Scene.find("GroupNextWave");
        touchPanel = Scene.find("TouchPanel");
        groupUpgrade = Scene.find("GroupUpgrade");
        groupRaiderButtons1 = Scene.find("GroupRaiderButtons1");
        groupRaiderButtons2 = Scene.find("GroupRaiderButtons2");
        groupRaiderButtons3 = Scene.find("GroupRaiderButtons3");
        groupRaidersPopup = Scene.find("GroupRaidersPopup");
        groupRaidersSelectPopup = Scene.find("GroupRaidersSelectPopup");
        groupPlayButton = Scene.find("GroupPlayButton");
        groupPauseButton = Scene.find("GroupPauseButton");
        group2xPlayButton = Scene.find("Group2xPlayButton");
        groupYesNoPopup = Scene.find("GroupYesNoPopup");
        groupRaiderEquipment = Scene.find("GroupRaiderEquipment");
        groupItemInfo = Scene.find("GroupItemInfo");
        groupBottomAlarmPopup = Scene.find("GroupBottomAlarmPopup");
        groupBottomAdPopup = Scene.find("GroupBottomAdPopup");
        groupBottomReviewPopup = Scene.find("GroupBottomReviewPopup");
        castTargetPositionCircle = Scene.find("CastTargetPositionCircle");
        groupIRaiderLevelUpInfo = Scene.find("GroupIRaiderLevelUpInfo");
        groupAnotherLogin = Scene.find("GroupAnotherLogin");
        groupCloudSaveComplete = Scene.find("GroupCloudSaveComplete");
        groupCloudLoad = Scene.find("GroupCloudLoad");
        light2d = Scene.find("Light2D");
        debugPanel = Scene.find("DebugPanel");
        groupRankInfo = Scene.find("GroupRankInfo");
    }

    /// <summary>
    /// Paths start at the catalogue's root and are written out in full, without the shared prefixes
    /// that loadSprites uses.
    /// </summary>
    private void loadTemplates()
    {
        doNotTouchPanelTemplate = Catalogue.template("Sprite/UI/Template/DoNotTouchPanelTemplate");
        contentRaidersPopupTemplate = Catalogue.template("Sprite/UI/Template/ContentRaidersPopupTemplate");
        contentSpellInfoTabTemplate = Catalogue.template("Sprite/UI/Template/ContentSpellInfoTabTemplate");
        groupBottomLevelupInfoTemplate = Catalogue.template("Sprite/UI/Template/GroupBottomLevelupInfoTemplate");
        contentBufBox = Catalogue.template("Sprite/Bar/ContentBufBox");
        // The file's name ends in 2 although the field's does not; the path decides which template
        // is used.
        castBarTemplate = Catalogue.template("Sprite/Bar/PlayerCastBar/CastBarTemplate2");
        speechBubble = Catalogue.template("Sprite/Etc/SpeechBubble");
        hpBarTemplate = Catalogue.template("Sprite/Bar/HpBarTemplate");
    }

    /// <summary>
    /// Sprites are shared: each is loaded once into a field, and users assign that same field to
    /// their images.
    /// </summary>
    private void loadSprites()
    {
        // Local names for the two folder prefixes. They are joined to the rest of the path with no
        // separator added, so each prefix has to bring its own. Being const, they need constants
        // on the right as well.
        const string icons = InterfaceSprites.icons;
        const string textures = InterfaceSprites.textures;
        // The pictures for 1x, 1.5x and 3x. The 3x file has no _3 at its end, so its path cannot
        // be derived from the other two.
        playIcon_3 = Catalogue.sprite(icons + "Theme2/05_System/ICON_PLAY_1X_3");
        play15xIcon_3 = Catalogue.sprite(icons + "Theme2/05_System/ICON_PLAY_1.5X_3");
        play3xIcon = Catalogue.sprite(icons + "Theme2/05_System/ICON_PLAY_3X");
        fillRed = Catalogue.sprite(textures + "Bars/FillRed");
        fillYellow = Catalogue.sprite(textures + "Bars/FillYellow");
        fillPurple = Catalogue.sprite(textures + "Bars/FillPurple");
        fillGreen = Catalogue.sprite(textures + "Bars/FillGreen");
        goldButton = Catalogue.sprite(textures + "Buttons/Gold1");
        greenButton = Catalogue.sprite(textures + "Buttons/Green1");
        inactiveButton = Catalogue.sprite(textures + "Buttons/Inactive1");
        ruby = Catalogue.sprite(textures + "Icons/8/GemRed");
        swordDefaultImage = Catalogue.sprite(textures + "Icons/16/Sword");
        bowDefaultImage = Catalogue.sprite(textures + "Icons/16/Bow");
        wandDefaultImage = Catalogue.sprite(textures + "Icons/16/Wand");
        // Comes from Theme1, while the other pictures under the icons prefix come from Theme2.
        lockerIcon = Catalogue.sprite(icons + "Theme1/02_Icons/2_Extra/locker_icon");
        adSkipIcon = Catalogue.sprite(icons + "Theme2/06_UI/Mirvane_Icon150_1");
    }
}
