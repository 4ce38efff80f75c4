/*
 * Chooses between a full build and a map preview from the arguments, and turns a broken content
 * rule into a one-line error. It exits with 0 on success, 1 on broken content and 2 on wrong
 * usage.
 */
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

if (args is not ([_, not "--preview"] or [_, "--preview", _]))
{
    Console.Error.WriteLine("usage: Mivolane.Content CONTENT_FOLDER [--preview] OUTPUT_FOLDER");
    return 2;
}

var (source, target) = (args[0], args[^1]);
try
{
    if (args[1] == "--preview")
        MapPreview.Write(new ContentSource(source), target);
    else
        ContentBuild.Run(new ContentSource(source), target);
    return 0;
}
catch (ContentException problem)
{
    // MSBuild and editors recognise this form and link to the file.
    Console.Error.WriteLine($"{Path.Combine(source, problem.File)}: error CONTENT: {problem.Entry}: {problem.Reason}");
    return 1;
}
