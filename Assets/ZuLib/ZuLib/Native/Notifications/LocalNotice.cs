namespace ZuLib.Native;

/// <summary>One reminder the device shows by itself once <see cref="FireAfter"/> has passed, even with the game closed.</summary>
public sealed record LocalNotice(string Title, string Text, string SmallIcon, string LargeIcon, TimeSpan FireAfter, string CustomData);
