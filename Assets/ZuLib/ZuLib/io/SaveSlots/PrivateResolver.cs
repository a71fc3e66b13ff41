using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ZuLib;

/// <summary>Reads properties back whose setters are not public, so save records can keep their setters private.</summary>
public sealed class PrivateResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (!property.Writable && member is PropertyInfo info)
        {
            property.Writable = info.GetSetMethod(nonPublic: true) is not null;
        }

        return property;
    }
}
