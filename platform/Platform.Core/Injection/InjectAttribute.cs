namespace Platform.Core.Injection;

/// <summary>Marks a field or property the container fills when it injects into an object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
}
