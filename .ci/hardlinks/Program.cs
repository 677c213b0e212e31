using Brovani.Engine;

// Usage: hardlinks [--held FILE] FILE... Prints each file's name and how many names it has. With --held, that file is kept open,
// shared with nothing, while the files are counted.
using var held = args is ["--held", var file, ..] ? File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;
foreach (var path in args.Skip(held is null ? 0 : 2)) Console.WriteLine($"{Path.GetFileName(path)} {FileEntry.Names(path)}");
