/*
 * Checks how word tables are parsed and which language a lookup answers in. A test starts a run,
 * may set the I18N hooks and add a table with AddDataToDic, and then reads texts through Get. The
 * language is settled at first use and kept for the run, so comparing both languages takes two
 * runs, one after the other. Hooks and table are reached through static members, so each test
 * begins with a new TestGame.
 */
namespace NUVAK.Tests.Words;

public sealed class I18NTests
{
    static I18NTests() =>
        // The packaged table every run starts from; each test adds its own lines under a path of its own.
        Resources.Register("words", new TextAsset("words", "PLAY=Play|||开始\r\n"));

    /// <summary>
    /// The random path keeps tables apart even when two tests package the same text.
    /// </summary>
    static string Package(string text)
    {
        var path = "test-words/" + Guid.NewGuid().ToString("N");
        Resources.Register(path, new TextAsset(path, text));
        return path;
    }

    /// <summary>
    /// The hook is set after the game has booted and before the first lookup, since the first use
    /// fixes the language.
    /// </summary>
    static TestGame Run(Language language, string? channel = null)
    {
        var game = new TestGame();
        I18N.GetLanguageByChannel = () => language;
        if (channel is not null) I18N.GetChannelName = () => channel;
        return game;
    }

    static (string en, string zh) Both(string lines, string key)
    {
        var path = Package(lines);
        string en, zh;
        // This run has to end before the Chinese one starts. The lines are added and the key
        // looked up in each, so a failed lookup is logged twice.
        using (Run(Language.English))
        {
            I18N.AddDataToDic(path);
            en = I18N.Get(key);
        }
        using (Run(Language.Chinese))
        {
            I18N.AddDataToDic(path);
            zh = I18N.Get(key);
        }
        return (en, zh);
    }

    /// <summary>
    /// Only the first equals sign splits, so A=x=y gives x=y; a third part after ||| is dropped; a
    /// repeated key takes its last line. Spaces are kept, so "A = b " has the key "A " and the text
    /// " b ", and a # after a space starts no comment.
    /// </summary>
    [Theory]
    [InlineData("A=x=y|||z", "A", "x=y", "z")]
    [InlineData("A=b|||c|||d", "A", "b", "c")]
    [InlineData("A=old|||旧\nA=new|||新", "A", "new", "新")]
    [InlineData(" #A=b|||c", " #A", "b", "c")]
    [InlineData("A=b|||c\r\n\r\nB=d|||e\r\n", "B", "d", "e")]
    [InlineData("A = b |||c", "A ", " b ", "c")]
    public void Lines_are_read_as_they_stand(string lines, string key, string en, string zh) => Assert.Equal((en, zh), Both(lines, key));

    /// <summary>
    /// In a verbatim string \n is two characters, a backslash and an n, which the table turns into
    /// the platform's line break.
    /// </summary>
    [Fact]
    public void A_backslash_n_becomes_a_line_break() =>
        Assert.Equal(("one" + Environment.NewLine + "two", "c"), Both(@"A=one\ntwo|||c", "A"));

    [Theory]
    [InlineData("#A=b|||c", "#A")]
    [InlineData("Ab|||c", "Ab|||c")]
    public void Comments_and_lines_without_an_equals_sign_are_skipped(string lines, string key)
    {
        using var log = new LogCatcher();
        Assert.Equal(("", ""), Both(lines, key));
        // One error comes from each of the two runs in Both.
        Assert.Equal(2, log.Find(LogLevel.Error, "No text for :" + key).Count);
    }

    [Fact]
    public void A_line_with_no_chinese_shows_its_english_and_warns()
    {
        using var log = new LogCatcher();
        // The second value is from the Chinese run, which falls back to the English text.
        Assert.Equal(("Hop", "Hop"), Both("HOP_ONLY=Hop", "HOP_ONLY"));
        Assert.NotEmpty(log.Find(LogLevel.Warning, "No Chinese text for HOP_ONLY"));
    }

    [Fact]
    public void The_packaged_words_are_there_from_the_first_use()
    {
        // Nothing is added with AddDataToDic here, so the text can come only from the packaged
        // table.
        using (Run(Language.Chinese))
        {
            Assert.True(I18N.isChinese);
            Assert.Equal("开始", I18N.Get("PLAY"));
        }
        using (Run(Language.English)) Assert.Equal("Play", I18N.Get("PLAY"));
    }

    [Fact]
    public void The_language_is_asked_once_and_kept_for_the_run()
    {
        var asked = 0;
        var answer = Language.English;
        using var game = new TestGame();
        I18N.GetLanguageByChannel = () =>
        {
            asked++;
            return answer;
        };

        Assert.Equal("Play", I18N.Get("PLAY"));
        answer = Language.Chinese;
        Assert.Equal("Play", I18N.Get("PLAY"));
        Assert.Equal(Language.English, I18N.targetLang);
        // Two lookups and a read of targetLang cause two calls in all, and the changed answer
        // affects none of their results.
        Assert.Equal(2, asked);
    }

    /// <summary>
    /// Both zh cultures give Chinese, while French, which the table does not hold, gets English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "开始")]
    [InlineData("zh-TW", "开始")]
    [InlineData("en-US", "Play")]
    [InlineData("fr-FR", "Play")]
    public void Without_a_host_the_table_speaks_the_devices_language(string culture, string expected)
    {
        using var game = new TestGame(System.Globalization.CultureInfo.GetCultureInfo(culture));
        Assert.Equal(expected, I18N.Get("PLAY"));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Labels_use_the_same_faces_in_both_languages(Language language)
    {
        using var game = Run(language);
        Assert.Same(Fonts.Bold, I18N.Font(true));
        Assert.Same(Fonts.Regular, I18N.Font(false));
    }

    [Fact]
    public void Asking_for_a_font_rereads_the_table_when_the_channel_language_changed()
    {
        var answer = Language.English;
        using var game = new TestGame();
        I18N.GetLanguageByChannel = () => answer;
        I18N.AddDataToDic(Package("EXTRA=Extra|||额外"));
        Assert.Equal("Play", I18N.Get("PLAY"));

        // The re-read adds the packaged words again and takes nothing away; the run keeps speaking English.
        answer = Language.Chinese;
        // Called for its effect on the table; the font it returns is not used.
        I18N.Font(false);

        Assert.Equal("Extra", I18N.Get("EXTRA"));
        // The hook answers Chinese by now, yet the language settled at the first use still stands.
        Assert.False(I18N.isChinese);
    }
}
