namespace Gorun.Native;

/// <summary>A record of a template table. The table calls <see cref="Init"/> once on each record after loading.</summary>
public interface IInitializAbleTemplate
{
    /// <summary>The record's slot in the table's list by ID (0 to 400); it need not equal the record's key.</summary>
    int ID { get; set; }

    void Init();
}
