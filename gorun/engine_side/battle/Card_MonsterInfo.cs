/*
 * Fills one card from a monster template and the player's progress. Init stores the references and
 * sets what stays the same, the picture and the gold; Refresh sets what depends on the unlock and
 * the kill count, so it can run again when these change. Clicking the change button sends the
 * template's ID to the event manager.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One monster level in the book: picture, name, description, kill gold and kills once met; a black silhouette before.</summary>
public sealed class Card_MonsterInfo : Component
{
    private PlayerData _playerData = null!;
    private GrEventManager _grEventManager = null!;
    private MonsterTemplate _monsterTemplate = null!;

    public Image MonsterImage { get; set; } = null!;

    /// <summary>The image tinted black for a monster not yet met (the same picture here).</summary>
    public Image MonsteImage { get; set; } = null!;

    public Label Text_Name { get; set; } = null!;

    public Label Text_Desc { get; set; } = null!;

    public Label Text_KillCount { get; set; } = null!;

    public Label Text_Gold { get; set; } = null!;

    public Button Button_ChangeTargetMonster { get; set; } = null!;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public MonsterTemplate? Template => _monsterTemplate;

    public void Init(PlayerData playerData, MonsterTemplate monsterTemplate, GrEventManager grEventManager)
    {
        _playerData = playerData;
        _monsterTemplate = monsterTemplate;
        _grEventManager = grEventManager;
        MonsterImage.Sprite = SpriteDic.GetSprite("Monster/" + monsterTemplate.NormalSpriteName);
        // Set once here and left alone by Refresh, so the gold does not depend on the unlock.
        Text_Gold.Text = monsterTemplate.Money.ToCallString() + " 골드";
        Refresh();
        Button_ChangeTargetMonster.SetListener(OnChangeTarget);
    }

    public void Refresh()
    {
        // Both branches set the same five properties, so a card can go from locked to unlocked by
        // another Refresh with nothing left over.
        if (!_playerData.IsUnlockedMonster(_monsterTemplate.ID))
        {
            MonsteImage.Color = Color.Black;
            Text_Name.Text = "??????";
            Text_Desc.Text = "???????????????";
            Text_KillCount.Text = "0 처치";
            Button_ChangeTargetMonster.Owner.SetActive(false);
            return;
        }

        // A white tint leaves the picture's own colours unchanged, which undoes the black
        // silhouette.
        MonsteImage.Color = Color.White;
        Text_Name.Text = _monsterTemplate.Name;
        Text_Desc.Text = _monsterTemplate.Desc;
        Text_KillCount.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} 처치", _playerData.GetKillCounts(_monsterTemplate));
        Button_ChangeTargetMonster.Owner.SetActive(true);
    }

    private void OnChangeTarget() => _grEventManager.Notify_ChangeTargetMonster(_monsterTemplate.ID);
}
