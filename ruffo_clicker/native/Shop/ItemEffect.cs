/*
 * Turns a purchase into a change of the game: an item calls Apply with its power, and the effect
 * either writes to the scene's player record or broadcasts an event on the hub.
 * Item_Base.ItemEffectFactory builds the effects unbound, so BindScene has to run before Apply.
 * GetEffectDesc returns a fixed text and works without a scene.
 */
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>What buying an item does.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715:Identifiers should have correct prefix", Justification = "The game names its effect interface so.")]
public interface ItemEffect
{
    /// <summary>Applies the effect with this power; true when it was applied.</summary>
    bool Apply(double effectPower);

    string GetEffectDesc();
}

/// <summary>The effects' shared reach into the scene (bound before the first use).</summary>
public abstract class SceneItemEffect : ItemEffect, ISceneBound
{
    private ItemScene? _scene;

    /// <summary>
    /// Throws with the concrete class's name while unbound, so a forgotten BindScene shows at the
    /// first Apply.
    /// </summary>
    protected ItemScene Scene => _scene ?? throw new InvalidOperationException(GetType().Name + " is not bound to a scene");

    public void BindScene(ItemScene scene) => _scene = scene;

    public abstract bool Apply(double effectPower);

    public abstract string GetEffectDesc();
}

public sealed class ItemEffect_BlockAD : SceneItemEffect
{
    public override bool Apply(double effectPower)
    {
        Scene.PlayerData.isBlockAD = true;
        return true;
    }

    public override string GetEffectDesc() => "광고를 차단한다";
}

public sealed class ItemEffect_TouchPowerUp : SceneItemEffect
{
    public override bool Apply(double effectPower)
    {
        // Adds instead of setting, so purchases stack: powers 1 and 1.5 together raise the value
        // by 2.5.
        Scene.PlayerData.ruffoPerTouch += effectPower;
        return true;
    }

    public override string GetEffectDesc() => "터치당 루포를 늘린다.";
}

public sealed class ItemEffect_AutoRuffoGen : SceneItemEffect
{
    public override bool Apply(double effectPower)
    {
        Scene.PlayerData.autoRuffoPerSecond += effectPower;
        return true;
    }

    public override string GetEffectDesc() => "초당 자동으로 루포를 생성한다.";
}

public sealed class ItemEffect_IncresePerl : SceneItemEffect
{
    public override bool Apply(double effectPower)
    {
        // The cast drops the fraction, so a power of 2.9 is announced as 2; the change itself is
        // left to the event's listeners.
        Scene.Hub.Broadcast_Event_IncresePearl((int)effectPower, new TVector3(0f, 0f, 0f));
        return true;
    }

    public override string GetEffectDesc() => "펄을 증가시킨다.";
}

public sealed class ItemEffect_AutoFingerGen : SceneItemEffect
{
    public override bool Apply(double effectPower)
    {
        Scene.Hub.Broadcast_Event_AutoFingerAmountIncresed((int)effectPower);
        return true;
    }

    public override string GetEffectDesc() => "자동으로 루포를 터치하는 손가락이 늘어난다.";
}
