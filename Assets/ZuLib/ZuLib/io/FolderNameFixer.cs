namespace ZuLib.IO;

/// <summary>Makes a text usable as one file or folder name inside the folder it is joined to.</summary>
public static class FolderNameFixer
{
    private const int MaxLength = 100;

    /// <summary>The characters a name may not contain on any of the desktops and phones the games run on.</summary>
    private static readonly System.Buffers.SearchValues<char> _forbidden = System.Buffers.SearchValues.Create("\\:*?\"<>|");

    public static string Fix(string folderName)
    {
        var name = folderName;
        if (name.AsSpan().IndexOfAny(_forbidden) >= 0 || HasSeparatorOrControl(name))
        {
            Console.Out.WriteLine("!" + name + " 은 파일명으로 사용할 수 없는 문자열을 가지고 있습니다.");
            name = ReplaceForbidden(name);
            Console.Out.WriteLine("!해당 문자열을 빈칸으로 바꾸었습니다!");
        }

        if (name.Length > MaxLength)
        {
            // Never cut between the two halves of a surrogate pair.
            var cut = char.IsHighSurrogate(name[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
            name = name[..cut];
            Console.Out.WriteLine("!파일명이 너무 깁니다. 자릅니다!");
        }

        return GuardRelativeName(name);
    }

    private static bool HasSeparatorOrControl(string name)
    {
        foreach (var c in name)
        {
            if (c == '/' || char.IsControl(c))
            {
                return true;
            }
        }

        return false;
    }

    private static string ReplaceForbidden(string name)
    {
        var chars = name.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            var c = chars[i];
            if (_forbidden.Contains(c) || c == '/' || char.IsControl(c))
            {
                chars[i] = ' ';
            }
        }

        return new string(chars);
    }

    /// <summary>
    /// "." and ".." name the folder itself and its parent; so does any name of only dots and blanks on
    /// Windows, which drops trailing dots and blanks. Such a name keeps its length with each dot made "_".
    /// </summary>
    private static string GuardRelativeName(string name)
    {
        if (name.Length == 0 || name.Trim(' ', '.').Length > 0 || !name.Contains('.', StringComparison.Ordinal))
        {
            return name;
        }

        Console.Out.WriteLine("!" + name + " 은 상위 폴더를 가리킵니다. 점을 밑줄로 바꿉니다!");
        return name.Replace('.', '_');
    }
}
