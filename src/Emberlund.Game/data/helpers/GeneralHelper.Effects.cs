namespace Emberlund.Game;

public sealed partial class GeneralHelper
{
    private const float sizeUpBaseScale = 0.5f;

    /// <summary>Throws an icon up and to the right; an item flies higher than other loot.</summary>
    public void dropItem(Vector2 position, Sprite icon, bool isItem)
    {
        var drop = GeneralManager.instance.dropItemTemplate.clone(position);
        drop.get<SpriteRenderer>().sprite = icon;
        var up = (isItem ? 10 : 3) + getRandomNumberWithDecimal(0, 3);
        var right = 3 + getRandomNumberWithDecimal(0, 2);
        drop.get<Body>().addImpulse(new Vector2(right, up));
    }

    /// <summary>Pops a coin or a ruby out of a point.</summary>
    public void popMoneyIcon(Vector2 p, bool isRuby)
    {
        var coin = GeneralManager.instance.moneyIconTemplate.clone(p + new Vector2(0, 0.3f));
        coin.get<Body>().addImpulse(new Vector2(1, 4));
        if (!isRuby) return;
        coin.get<SpriteRenderer>().sprite = UIManager.instance.ruby;
        coin.scale = new Vector2(0.5f);
    }

    /// <summary>Pays a cave's income, with gold divided by the game speed so that haste earns no more. Nothing calls it yet.</summary>
    public void addAndPopMoneyOrRubyForCave(long amount, Vector2 position, bool isRuby)
    {
        popMoneyIcon(position, isRuby);
        var wallet = CommonDataManager.instance;
        if (isRuby) wallet.addRuby(amount);
        else wallet.addMoney(GameTime.scale is 3 or 2 or 1.5f ? floor(amount / GameTime.scale) : amount);
        wallet.updateCommonData();
    }

    /// <summary>Grows an object from half size until its scale reaches the size.</summary>
    public IEnumerator<Wait> SizeUp(float size, float speed, SceneObject transform)
    {
        var elapsed = 0f;
        while (transform.scale.X < size)
        {
            transform.scale = new Vector2(sizeUpBaseScale * (1 + elapsed * speed));
            elapsed += GameTime.delta;
            if (transform.scale.X < size) yield return Wait.nextFrame;
        }
    }

    /// <summary>Shrinks an object to the size and destroys it; one that is no larger to begin with is left alone.</summary>
    public IEnumerator<Wait> SizeDownAndDestroy(float size, float speed, SceneObject transform)
    {
        var baseScale = transform.scale;
        var elapsed = 0f;
        while (transform.scale.X > size)
        {
            transform.scale = baseScale - new Vector2(speed * elapsed);
            elapsed += GameTime.delta;
            if (transform.scale.X > size) yield return Wait.nextFrame;
            else transform.destroy();
        }
    }

    public IEnumerator<Wait> hideUI(SceneObject target, float sec)
    {
        yield return Wait.seconds(sec);
        target.isActive = false;
    }
}
