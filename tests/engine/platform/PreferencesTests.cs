/*
 * Checks that preferences survive from one stage to the next through their file, and what happens
 * when that file is damaged or cannot be written. Opening a stage again on the same data plays the
 * part of the next run, so a value read after it comes from the disk and not from memory.
 */
using System.Text;

namespace Zelvor.Tests;

public sealed class PreferencesTests : Sandbox
{
    [Fact]
    public void Values_reach_the_disk_without_a_clean_exit_and_come_back_in_the_next_run()
    {
        Open(_ => { });
        Stage.Preferences.SetInt("gone", 1);
        Stage.Preferences.SetInt("whole", -3);
        Stage.Preferences.SetFloat("size", 0.28f);
        Stage.Preferences.SetString("name", "Jo\"ão");
        Stage.Preferences.Remove("gone");
        // The second gives the write time to happen. The first stage is still open when the next
        // one reads.
        Seconds(1);

        using var next = new Stage(Rules, Machine);
        var stored = next.Preferences;
        Assert.Equal((-3, 0.28f, "Jo\"ão"), (stored.GetInt("whole"), stored.GetFloat("size"), stored.GetString("name")));
        Assert.False(stored.Has("gone"));
        // The name holds a string, so asking for a whole number gives the fallback.
        Assert.Equal(7, stored.GetInt("name", fallback: 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": 1, \"b\"")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{ \"a\": 1, \"a\": 2 }")]
    [InlineData("{ \"a\": 1, \"b\": \"\\ud800\" }")]
    [InlineData("{ \"a\": 1, \"\u00ff\": 2 }")]
    public void A_damaged_file_gives_a_warning_and_the_defaults_and_is_replaced(string content)
    {
        Data.Replace(Preferences.FileName, Encoding.Latin1.GetBytes(content));

        Open(_ => { });
        Assert.Equal(9, Stage.Preferences.GetInt("a", fallback: 9));
        Stage.Preferences.SetInt("a", 4);
        Open(_ => { });

        Assert.Equal(4, Stage.Preferences.GetInt("a"));
        AssertLogged("warning: preferences.json is damaged");
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file_whole()
    {
        Data.Replace(Preferences.FileName, "{ \"a\": 1 }"u8);
        // A folder with the name of the temporary file makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(Data.PathOf(Preferences.FileName + ".new"));
        Open(_ => { });

        Stage.Preferences.SetInt("a", 2);
        Seconds(2);
        // The value set stays in memory though the write failed; the reopened stage finds the old
        // 1.
        Assert.Equal(2, Stage.Preferences.GetInt("a"));
        Open(_ => { });

        Assert.Equal(1, Stage.Preferences.GetInt("a"));
        AssertLogged("error: preferences.json cannot be written");
    }
}
