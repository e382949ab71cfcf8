using Brinco.Art;

// Brinco.Art <source folder> <output folder>: each SVG sheet below the first becomes a compiled sheet at the same place
// below the second.
if (args is not [var from, var to])
{
    Console.Error.WriteLine("usage: Brinco.Art <folder of SVG sheets> <folder for the compiled sheets>");
    return 2;
}

var failed = false;
Parallel.ForEach(Directory.EnumerateFiles(from, "*.svg", SearchOption.AllDirectories), source =>
{
    var target = Path.ChangeExtension(Path.Combine(to, Path.GetRelativePath(from, source)), SheetFile.Extension);
    try
    {
        var compiled = new SvgSheet(source, File.ReadAllText(source)).Compile();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, compiled);
    }
    catch (ContentException error)
    {
        // As a compiler reports, so that the build shows the file and line.
        Console.Error.WriteLine(error.Message.Insert(error.Message.IndexOf(": ", StringComparison.Ordinal) + 2, "error: "));
        failed = true;
    }
});
return failed ? 1 : 0;
