using System.Globalization;

namespace RuffoClicker.script;

/// <summary>One news line of "NewsInfo": the counter it belongs to, the value it needs, its message and sender.</summary>
public sealed class NewsData
{
    public int ID;
    public ECheckType checkType;
    public int relatedID;
    public double requireAmount;
    public string message = "TestNewsMessage";
    public string sender = "-from who-";

    /// <summary>Fills the record from a table row; any bad value is reported as one error.</summary>
    public NewsData SetDataFromSCV(IReadOnlyDictionary<string, object> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        try
        {
            ID = int.Parse(CSVReader.Text(row, "newsID"), NumberStyles.Integer, CultureInfo.InvariantCulture);
            checkType = Enum.Parse<ECheckType>(CSVReader.Text(row, "checkType"));
            relatedID = int.Parse(CSVReader.Text(row, "relatedID"), NumberStyles.Integer, CultureInfo.InvariantCulture);
            requireAmount = double.Parse(CSVReader.Text(row, "requireAmount"), NumberStyles.Float, CultureInfo.InvariantCulture);
            message = CSVReader.Text(row, "message");
            sender = CSVReader.Text(row, "sender");
            return this;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException or InvalidDataException)
        {
            throw new InvalidDataException("SetDataFromSCV 에서 예외발생", e);
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"checkType : {checkType} relatedID : {relatedID} requireAmount : {requireAmount} message : {message} sender : {sender}");
}
