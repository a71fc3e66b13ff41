namespace ContentGen;

/// <summary>One authored table: where it lands under Assets/Resources and the text it holds.</summary>
public interface ITableSource
{
    /// <summary>Path under Assets/Resources with forward slashes, e.g. "Template/Monsters.json".</summary>
    string ResourcePath { get; }

    /// <summary>The whole file text. Must be the same on every run: no clock, no unseeded randomness.</summary>
    string Build();
}
