/*
 * Turns a bare scene object into a fighting figure. initRig puts the body on the parent object,
 * the sound and collider on its own, and then binds the hands. It has to run before the unit is
 * moved or measured, because isRigCharacter makes getUnitObject answer with parentTransform.
 */
namespace Emberlund.Game;

/// <summary>A combatant built on the layered figure. It sits on "UnitRoot", whose parent carries the body.</summary>
public class RigCharacter : Character
{
    private const string arms = "Root/BodySet/P_Body/ArmSet";
    private const string pivotedArms = $"Pivot_Main/Pivot_Root/Pivot_Body/Acc/{arms}";
    private const string shieldPath = "ArmL/P_LArm/P_Shield/L_Shield";
    private const string weaponPath = "ArmR/P_RArm/P_Weapon/R_Weapon";

    protected SortingGroup sortingGroup => sceneObject.get<SortingGroup>();

    public void initRig()
    {
        isDeath = isAttackAvailable = isCasting = false;
        isRigCharacter = true;
        parentTransform = sceneObject.parent!;
        animator = sceneObject.get<Animator>();
        rigid2D = parentTransform.add<Body>();
        audioSource = sceneObject.add<SoundSource>(static source => source.volume = 0.2f);
        boxCollider2D = sceneObject.add<BoxCollider>(static box => (box.offset, box.size) = (new Vector2(0.02f, 0.4f), new Vector2(0.8f)));
        attackBoxPosition = sceneObject.position;
        criticalRate = addedByBufCriticalRate = 0;
        (meleeAttackDelay, bowAttackDelay, casterAttackDelay) = (1.5f, 2, 2);
        characterSize = 1;
        // The arms hang at one of two depths. If neither path fits, lShield and rWeapon stay as
        // they were.
        if (!bindHands(arms)) bindHands(pivotedArms);
    }

    /// <summary>
    /// Binds both hands or neither: shield and weapon must both be found before either field is
    /// written.
    /// </summary>
    private bool bindHands(string armsPath)
    {
        var armSet = sceneObject.tryChild(armsPath);
        if (armSet?.tryChild(shieldPath) is not { } shield || armSet.tryChild(weaponPath) is not { } weapon) return false;
        (lShield, rWeapon) = (shield, weapon);
        return true;
    }
}
