using System.Runtime.Serialization;

namespace Gorun.Native;

/// <summary>
/// One rolled avatar option: a row of the avatar option table and a level from 1 to 100. Its JSON
/// form, in the save and in the server's option batch alike, is exactly the members "ID" and "LV".
/// </summary>
[Serializable]
public partial class AOpt : ISerializable
{
    /// <summary>The avatar option table row.</summary>
    public int ID;

    /// <summary>Option level, 1 to 100.</summary>
    public int LV;

    public AOpt()
    {
    }

    public AOpt(int id, int lv)
    {
        ID = id;
        LV = lv;
    }

    protected AOpt(SerializationInfo info, StreamingContext context)
    {
        ArgumentNullException.ThrowIfNull(info);
        ID = info.GetInt32(nameof(ID));
        LV = info.GetInt32(nameof(LV));
    }

    /// <summary>The option's kind, from its row of the avatar option table.</summary>
    public EAvatarOption GetOptionType() => TemplateDic.AvatarOptionTemplateDic.GetTemplate(ID).AvatarOption;

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        ArgumentNullException.ThrowIfNull(info);
        info.AddValue(nameof(ID), ID);
        info.AddValue(nameof(LV), LV);
    }
}
