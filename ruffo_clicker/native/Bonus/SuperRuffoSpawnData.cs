using System.Globalization;

namespace RuffoClicker.script;

/// <summary>One bonus kind that may spawn now, with its weight.</summary>
public sealed class SuperRuffoSpawnData
{
    public int ID { get; set; }

    public float spawnRate { get; set; }

    public void ApplyCSVData(IReadOnlyDictionary<string, object> row)
    {
        try
        {
            ID = int.Parse(CSVReader.Text(row, "ID"), NumberStyles.Integer, CultureInfo.InvariantCulture);
            spawnRate = float.Parse(CSVReader.Text(row, "spawnRate"), NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or OverflowException)
        {
            throw new InvalidDataException("superRuffo CSV error", e);
        }
    }
}

/// <summary>The bonus spawner's record: the delay of its next spawn.</summary>
public sealed class SuperRuffoManagerSaveData
{
    public float currentDelaySeconds { get; set; }
}
