namespace Platform.Core.Settings;

/// <summary>The type a setting was written with; a read of another type answers its default.</summary>
internal enum SettingKind : byte
{
    Int,
    Float,
    String,
}
