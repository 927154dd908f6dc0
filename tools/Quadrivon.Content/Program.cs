/*
 * Runs the content build on two folders; exits with 2 for bad arguments, 1 after errors, else 0.
 */
using Quadrivon.Content;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Quadrivon.Content <content folder> <output folder>");
    return 2;
}

var errors = ContentBuild.Run(sourceFolder, outputFolder);
foreach (var error in errors)
{
    Console.Error.WriteLine(error);
}

return errors.Count == 0 ? 0 : 1;
