using Mivolane.Content.Pipeline;

if (args is not [var source, var target])
{
    Console.Error.WriteLine("usage: Mivolane.Content CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    ContentBuild.Run(new ContentSource(source), target);
    return 0;
}
catch (ContentException problem)
{
    // MSBuild and editors recognise this form and link to the file.
    Console.Error.WriteLine($"{Path.Combine(source, problem.File)}: error CONTENT: {problem.Entry}: {problem.Reason}");
    return 1;
}
