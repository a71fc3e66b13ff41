namespace RuffoClicker.EngineSide;

/// <summary>A panel the back key closes, newest first.</summary>
public interface IClosableWithOrder
{
    void AddToClosableList();

    void RemoveFromClosableList();

    void Close();
}
