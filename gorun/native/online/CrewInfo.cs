namespace Gorun.Native;

/// <summary>One crew as read from the backend's guild service.</summary>
public sealed class CrewInfo
{
    public string Name { get; set; } = "";

    public string HeadNick { get; set; } = "";

    /// <summary>The crew's key at the guild service.</summary>
    public string CrewIndate { get; set; } = "";

    public int MemberAmount { get; set; }

    public string Notice { get; set; } = "크루 공지(비어있음)";

    public int MaxMemberAmount { get; set; } = 20;

    public string Memo { get; set; } = "안녕하세요!";

    public int CrewExp { get; set; }

    public bool IsAcceptMemberInstant { get; set; } = true;
}
