namespace RuffoClicker.script;

/// <summary>A record that announces its values to the hub's hearers.</summary>
public interface IBroadcastValues
{
    void BroadcastStartValuesForListener();

    void BroadcastValues();
}
