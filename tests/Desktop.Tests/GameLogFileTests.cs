/*
 * Checks how GameLogFile.Open rotates logs on disk, using a throwaway folder with a unique name
 * for each test. Opening moves the last session's log to the previous-file name and starts an
 * empty one. A failure to open gives a null writer and a problem, while a failure to keep the old
 * log gives only a warning.
 */
namespace PetCart.Desktop.Tests;

public sealed class GameLogFileTests
{
    [Fact]
    public void Each_start_writes_a_fresh_log_and_keeps_the_one_before()
    {
        string folder = Path.Combine(Path.GetTempPath(), "petcart-log-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // Disposed before the second Open, so the text is on disk and the file is closed when
            // it becomes the previous log.
            using (var first = GameLogFile.Open(folder, out _, out _, out _)!) first.WriteLine("first run");
            using (var second = GameLogFile.Open(folder, out var path, out var problem, out var warning)!)
            {
                Assert.Null(problem);
                Assert.Null(warning);
                second.WriteLine("second run");
                // The file is read while the writer is still open, so buffered text has to be
                // pushed out first.
                second.Flush();
                Assert.Equal("second run", File.ReadAllText(path).Trim());
            }
            Assert.Equal("first run", File.ReadAllText(Path.Combine(folder, GameLogFile.PREVIOUS_FILE_NAME)).Trim());

            // A plain file holds the path that Open needs as a folder, so no log can be created
            // there.
            File.WriteAllText(Path.Combine(folder, "blocked"), "a file where a folder should be");
            Assert.Null(GameLogFile.Open(Path.Combine(folder, "blocked"), out _, out var reason, out _));
            Assert.NotNull(reason);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_previous_log_that_cannot_be_replaced_is_named_and_the_session_is_still_logged()
    {
        string folder = Path.Combine(Path.GetTempPath(), "petcart-log-tests", Guid.NewGuid().ToString("N"));
        try
        {
            // A non-empty directory under the previous log's name can't be overwritten by a file.
            Directory.CreateDirectory(Path.Combine(folder, GameLogFile.PREVIOUS_FILE_NAME, "in the way"));
            File.WriteAllText(Path.Combine(folder, GameLogFile.FILE_NAME), "first run");

            using (var log = GameLogFile.Open(folder, out var path, out var problem, out var warning)!)
            {
                Assert.Null(problem);
                Assert.Contains(GameLogFile.PREVIOUS_FILE_NAME, warning, StringComparison.Ordinal);
                log.WriteLine("second run");
            }
            // Equality, not Contains, shows that the old text was replaced and not appended to.
            Assert.Equal("second run", File.ReadAllText(Path.Combine(folder, GameLogFile.FILE_NAME)).Trim());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
