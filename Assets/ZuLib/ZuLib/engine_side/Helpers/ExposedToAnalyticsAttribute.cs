namespace ZuLib.EngineSide;

/// <summary>Marks a member whose value may be reported to analytics.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = false)]
public sealed class ExposedToAnalyticsAttribute : Attribute
{
}
