namespace Vexilo.EngineSide;

/// <summary>A record of a template table: its number is its slot in the table's list, and it may finish itself after loading.</summary>
public interface IInitializAbleTemplate
{
    int ID { get; set; }

    void Init();
}
