/*
 * Runs the content steps in parallel and writes the pack catalogue once they have all succeeded.
 * Each step has a record in the target's "steps" folder, holding a fingerprint of its input and
 * the files it wrote, which decides whether it runs again and which files have gone stale. Since
 * steps run at the same time, none may rely on another's output.
 */
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using Mivolane.Content.Buildings;
using Mivolane.Content.Cast;
using Mivolane.Content.Documents;
using Mivolane.Content.Drawings;
using Mivolane.Content.Medals;
using Mivolane.Content.Pack;
using Mivolane.Content.Pictures;
using Mivolane.Content.Sounds;
using Mivolane.Content.Words;
using Mivolane.Content.World;

namespace Mivolane.Content.Pipeline;

/// <summary>Runs the steps whose input changed, and removes what they no longer derive.</summary>
public static class ContentBuild
{
    private static IContentStep[] Steps =>
        [
            new FontStep(),
            new ArtStep(),
            new CastStep(),
            new LineIconStep(),
            new MedalStep(),
            new BuildingStep(),
            new NetworkStep(),
            new BoardStep(),
            new SoundStep(),
            new SpeechStep(),
            new GlyphStep(),
            new QuizStep(),
            new MissionStep(),
            new NewsStep(),
            new PageStep(),
            new HowToStep(),
            new PictureStep(),
            new GamePictureStep(),
        ];

    public static void Run(ContentSource source, string target)
    {
        try
        {
            Parallel.ForEach(Steps, step => RunIfChanged(step, source, target));
        }
        catch (AggregateException failures)
        {
            // Rethrows one failure with its stack trace intact, so that the caller can catch a
            // ContentException itself and not the wrapper of the parallel loop.
            ExceptionDispatchInfo.Throw(failures.Flatten().InnerExceptions[0]);
        }
        PackCatalogue.Write(target);
    }

    private static void RunIfChanged(IContentStep step, ContentSource source, string target)
    {
        // A step's record is its fingerprint, followed by the files that it wrote.
        var recordPath = Path.Combine(target, "steps", step.GetType().Name);
        var record = File.Exists(recordPath) ? File.ReadAllLines(recordPath) : [];
        var earlierFiles = record.Skip(1).ToList();
        var fingerprint = Fingerprint(step, source);
        // Without a record the first line is null and never matches, so the step runs; a deleted
        // output forces a run too.
        if (record.FirstOrDefault() == fingerprint && earlierFiles.All(file => File.Exists(Path.Combine(target, file))))
            return;

        // A run that fails half way must not leave the old fingerprint standing over new files.
        Directory.CreateDirectory(Path.GetDirectoryName(recordPath)!);
        // The blank line matches no fingerprint, while the kept names let the next run still
        // remove stale files.
        File.WriteAllLines(recordPath, ["", .. earlierFiles]);

        var output = new ContentOutput(target);
        step.Run(source, output);
        foreach (var stale in earlierFiles.Except(output.Written))
            File.Delete(Path.Combine(target, stale));
        File.WriteAllLines(recordPath, [fingerprint, .. output.Written]);
    }

    private static string Fingerprint(IContentStep step, ContentSource source)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The module's id changes with the tool's code, so changed code runs the steps again even
        // over the same input.
        hash.AppendData(typeof(ContentBuild).Module.ModuleVersionId.ToByteArray());
        foreach (var file in step.Inputs.SelectMany(folder => source.List(folder)))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(source.ReadBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
