namespace ZuLib.IO;

public static class FolderHelper
{
    /// <summary>
    /// The full paths of all files under <paramref name="path"/>, folder by folder, breadth first. A folder
    /// that cannot be listed is reported on the error output and skipped; nothing is read before the first
    /// path is asked for.
    /// </summary>
    public static IEnumerable<string> GetAllFileNames(string path)
    {
        var folders = new Queue<string>();
        folders.Enqueue(path);
        while (folders.Count > 0)
        {
            var folder = folders.Dequeue();
            try
            {
                foreach (var sub in Directory.GetDirectories(folder))
                {
                    folders.Enqueue(sub);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(e);
            }

            string[] files;
            try
            {
                files = Directory.GetFiles(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(e);
                continue;
            }

            foreach (var file in files)
            {
                yield return file;
            }
        }
    }
}
