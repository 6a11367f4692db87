/*
 * Draws the wanted screens and sprite sheets into a folder, and exits with 0 when there were no
 * faults, 1 when there were some and 2 on wrong arguments.
 */
using Hollowmarch.Gallery;

if (args is not [var folder, .. var filters] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Gallery FOLDER [NAME...]");
    Console.Error.WriteLine("Draws the screens whose names start with a NAME, or all. The name \"sprites\" draws the contact sheets.");
    return 2;
}

// Filters are prefixes, so "spr" also asks for the contact sheets.
bool Wanted(string name) => filters.Length == 0 || filters.Any(name.StartsWith);

Directory.CreateDirectory(folder);
int faults = ScreenSheets.Write(folder, [.. Shot.All.Where(shot => Wanted(shot.Name))]);
if (Wanted("sprites"))
    ContactSheets.Write(folder);
Console.WriteLine($"Written to {Path.GetFullPath(folder)}; {faults} faults.");
return faults == 0 ? 0 : 1;
