/*
 * Drives the ratings prompt and the feedback part of the settings panel, and checks what they
 * show, save and open. RatingsRig wraps a ShellRig, registers a text asset with the links and then
 * puts the prompt on a canvas. The prompt opens through the hub's OpenRatings, either raised by
 * the test or at a match end once the time limit is reached. Results are read back from
 * Application.lastOpenedUrl, the log and the submitted flag in PlayerPrefs.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class RatingsTests
{
    /// <summary>
    /// Holds both a store and a mail address, so the default rig can offer each button; tests for
    /// missing addresses pass shorter JSON.
    /// </summary>
    const string Links = "{ \"URLStore\": \"https://store.example.org/party\", \"Gmail\": \"team@example.org\", \"EmailSubject\": \"Feedback\" }";

    sealed class RatingsRig : IDisposable
    {
        public ShellRig Shell { get; }
        public PopUpRatings Prompt { get; }
        public Transform Canvas { get; }

        /// <summary>
        /// The default limit of 1000 seconds keeps match ends from opening the prompt, so tests
        /// that want that pass a lower one. With withInfo false the prompt is built without its
        /// RatingsInfo component.
        /// </summary>
        public RatingsRig(string? links = Links, bool withInfo = true, float ratingsAfter = 1000)
        {
            Shell = new ShellRig(m => m.TimeToShowRatings = ratingsAfter).Started();
            // Clears the link state left by an earlier test before this rig's asset is registered
            // and the prompt is built.
            ShellLinks.ResetForTests();
            if (links != null) Resources.Register(ShellLinks.SettingsName, new TextAsset(ShellLinks.SettingsName, links));
            Canvas = UIFactory.Canvas("Test canvas").transform;
            var root = EngineObject.Instantiate(withInfo ? PopUpRatingsTemplate.Create() : new Template(PopUpRatingsTemplate.Name, () =>
            {
                var built = PopUpRatingsTemplate.Build();
                // Takes the component off before the built object is returned, so the instance
                // comes up without it.
                EngineObject.DestroyImmediate(built.GetComponent<RatingsInfo>()!);
                return built;
            }), Canvas);
            // The prompt is hidden until it is opened, so the search has to include inactive
            // objects.
            Prompt = root.GetComponentInChildren<PopUpRatings>(true)!;
        }

        public void Open() => Shell.Hub.OpenRatings!();

        /// <summary>The settings panel, opened, with one of its feedback answers on screen when asked.</summary>
        public GameObject Settings(string? answer = null)
        {
            var settings = EngineObject.Instantiate(SettingsPanelTemplate.Create(), Canvas);
            // Gives the new panel a frame to start before the hub action is raised; with no
            // subscriber the action would be null and the call would throw.
            Shell.Step();
            Shell.Hub.OpenSettings!();
            var bg = settings.GetComponentInChildren<QuestionBG>()!;
            // With no answer given, the question stays on screen.
            if (answer == "Yes") bg.ShowQuestionAnswerYes();
            if (answer == "No") bg.ShowQuestionAnswerNo();
            Shell.Step();
            return settings;
        }

        /// <summary>
        /// Finds hidden objects as well, which Shown relies on to report false.
        /// </summary>
        public GameObject Button(string name) => Prompt.gameObject.Named(name);

        public bool Shown(string name) => Button(name).activeSelf;

        public void Star(int index) => Fingers.Tap(Shell.Host, Button("Star" + index));

        public void Click(string name) => Fingers.Tap(Shell.Host, Button(name));

        /// <summary>
        /// One digit per star in list order, 1 for lit, so a choice of three reads 11100.
        /// </summary>
        public string Lit => string.Concat(Prompt.starButtons.Select(s => s.starYellow!.activeSelf ? '1' : '0'));

        public void Dispose()
        {
            // Unregistering the asset and resetting the links keeps this rig's addresses out of
            // the next test.
            Resources.Unregister(ShellLinks.SettingsName);
            ShellLinks.ResetForTests();
            Shell.Dispose();
        }
    }

    /// <summary>
    /// The last tap decides, whether it raises or lowers the choice: 5 and then 2 leaves 11000 and
    /// swaps Submit5 for Submit1to4. Without a choice neither button shows.
    /// </summary>
    [Theory]
    //          stars chosen in turn  lit      submit shown
    [InlineData("",                   "00000", "")]
    [InlineData("3",                  "11100", "Submit1to4")]
    [InlineData("1",                  "10000", "Submit1to4")]
    [InlineData("5",                  "11111", "Submit5")]
    [InlineData("5,2",                "11000", "Submit1to4")]
    [InlineData("2,4,5",              "11111", "Submit5")]
    [InlineData("4,1",                "10000", "Submit1to4")]
    public void Stars_light_up_to_the_choice_and_the_submit_button_follows_it(string choices, string lit, string submit)
    {
        using var rig = new RatingsRig();
        rig.Open();
        rig.Shell.Step();
        // Dropping empty entries turns "" into no taps at all, where int.Parse would throw.
        foreach (var c in choices.Split(',', StringSplitOptions.RemoveEmptyEntries)) rig.Star(int.Parse(c));

        Assert.Equal(lit, rig.Lit);
        Assert.Equal(submit == "Submit5", rig.Shown("Submit5"));
        Assert.Equal(submit == "Submit1to4", rig.Shown("Submit1to4"));
    }

    [Fact]
    public void The_prompt_first_opens_at_a_match_end_after_121_seconds()
    {
        using var rig = new RatingsRig(ratingsAfter: 120);
        // Leaves room for the time Play needs, so the first end still falls before second 121, as
        // the assertion below confirms.
        rig.Shell.Seconds(116);
        rig.Shell.Play().End(GamePlayer.P1);
        Assert.True(Time.time < 121);
        Assert.False(rig.Prompt.gameObject.activeSelf);

        rig.Shell.Seconds(2);
        rig.Shell.Play().End(GamePlayer.P1);
        Assert.True(Time.time >= 121);
        Assert.True(rig.Prompt.gameObject.activeSelf);
    }

    [Fact]
    public void The_prompt_opens_with_no_star_chosen()
    {
        using var rig = new RatingsRig();
        rig.Open();
        rig.Shell.Step();
        rig.Star(3);
        rig.Click("Submit1to4");
        // The first opening ended with three stars lit and a submit button showing; the second
        // must come up blank without a frame in between.
        rig.Open();
        Assert.Equal("00000", rig.Lit);
        Assert.False(rig.Shown("Submit5"));
        Assert.False(rig.Shown("Submit1to4"));
    }

    [Fact]
    public void The_later_button_waits_five_seconds_of_game_time()
    {
        using var rig = new RatingsRig();
        var host = rig.Shell.Host;
        // The second pass shows that the button is hidden again and the wait starts over with each
        // opening.
        for (int open = 0; open < 2; open++)
        {
            rig.Open();
            // 499 steps of 0.01 s make 4.99 s, just short of five. The 200 steps at time scale 0
            // would add two seconds if real time counted; the single step after them completes the
            // 5.00 s.
            host.Step(499, 0.01f);
            Assert.False(rig.Shown("Later"));
            Time.timeScale = 0;
            host.Step(200, 0.01f);
            Assert.False(rig.Shown("Later"));
            Time.timeScale = 1;
            host.Step(1, 0.01f);
            Assert.True(rig.Shown("Later"));
            rig.Click("Later");
            Assert.False(rig.Prompt.gameObject.activeSelf);
        }
    }

    [Theory]
    [InlineData(5, "Submit5", true, "https://store.example.org/party", 0)]
    [InlineData(4, "Submit1to4", false, "mailto:team@example.org?subject=Feedback", 900)]
    [InlineData(0, "Later", false, null, 900)]
    public void Each_reaction_closes_the_prompt(int stars, string button, bool submitted, string? opened, float nextLimit)
    {
        using var rig = new RatingsRig(ratingsAfter: 1);
        var manager = rig.Shell.Manager;
        rig.Shell.Seconds(3);
        rig.Shell.Play().End(GamePlayer.P1);
        Assert.True(rig.Prompt.gameObject.activeSelf);
        rig.Shell.Step();
        // Read before the reaction, because five stars must leave the limit as it is.
        float limit = manager.TimeRatingCheck;
        // nextLimit only tells whether the limit may move: 0 means it stays, another value means
        // it takes over TimeToShowNextRatings. The 900 would stand out if the limit moved after
        // five stars; the 2 is low enough for the prompt to return after the three seconds below.
        manager.TimeToShowNextRatings = nextLimit == 0 ? 900 : 2;

        if (stars > 0) rig.Star(stars);
        // The later button shows only after five seconds of game time, so it cannot be tapped
        // sooner.
        if (button == "Later") rig.Shell.Seconds(5);
        rig.Click(button);

        Assert.False(rig.Prompt.gameObject.activeSelf);
        Assert.Equal(submitted ? 1 : 0, PlayerPrefs.GetInt(PopUpRatings.SubmittedKey, 0));
        Assert.Equal(opened, Application.lastOpenedUrl);
        Assert.Equal(nextLimit == 0 ? limit : 2, manager.TimeRatingCheck);

        // Five stars stop the prompt for good; otherwise it comes back once the next limit is reached.
        rig.Shell.Seconds(3);
        rig.Shell.Play().End(GamePlayer.P1);
        Assert.Equal(!submitted, rig.Prompt.gameObject.activeSelf);
    }

    /// <summary>
    /// The subject is percent-encoded, since a bare &amp; would begin another field of the mailto
    /// address: "Duo &amp; friends?" becomes Duo%20%26%20friends%3F. The answer mail also appends
    /// the version to the subject. Without an address no mail opens.
    /// </summary>
    [Theory]
    //          gmail               subject                popup mail                                                 answer mail
    [InlineData("team@example.org", "Feedback",            "mailto:team@example.org?subject=Feedback",                "mailto:team@example.org?subject=Feedback%20Version%201.0.0")]
    [InlineData("team@example.org", "Duo & friends?",      "mailto:team@example.org?subject=Duo%20%26%20friends%3F", "mailto:team@example.org?subject=Duo%20%26%20friends%3F%20Version%201.0.0")]
    [InlineData("",                 "Feedback",            "",                                                        "")]
    public void The_feedback_mail_addresses(string gmail, string subject, string popupMail, string answerMail)
    {
        using var rig = new RatingsRig($"{{ \"Gmail\": \"{gmail}\", \"EmailSubject\": \"{subject}\" }}");
        var log = rig.Shell.Log;
        rig.Prompt.SendEmailWithSubject();
        Assert.Contains((LogType.Log, "Send email: " + popupMail), log);
        Assert.Equal(popupMail == "" ? null : popupMail, Application.lastOpenedUrl);

        var settings = rig.Settings(answer: "Yes");
        var answer = settings.GetComponentInChildren<QuestionAnswer>()!;
        // The answer has a subject of its own, replaced here so that both mails are compared on
        // the same text.
        answer.EmailSubject = subject;
        answer.SendConfirm();
        Assert.Contains((LogType.Log, "Send email: " + answerMail), log);
        if (gmail == "")
        {
            Assert.Null(Application.lastOpenedUrl);
            Assert.Contains(log, l => l.type == LogType.Warning && l.text.Contains("No feedback mail address set"));
        }
        else Assert.Equal(answerMail, Application.lastOpenedUrl);
    }

    [Fact]
    public void Without_ratings_data_the_addresses_stay_empty_and_nothing_opens()
    {
        // The links are registered as usual, so it is the missing RatingsInfo that leaves the
        // prompt and the settings panel without addresses.
        using var rig = new RatingsRig(withInfo: false);
        var settings = rig.Settings(answer: "Yes");

        rig.Prompt.GoToStore();
        rig.Prompt.SendEmailWithSubject();
        settings.GetComponent<SettingsPanel>()!.OnClick_RateUs_Btn();
        settings.GetComponentInChildren<QuestionAnswer>()!.SendConfirm();

        Assert.Null(Application.lastOpenedUrl);
        // Shows that the rate-us path was reached, so the null address does not come from a click
        // that did nothing.
        Assert.Contains((LogType.Log, "RateUs"), rig.Shell.Log);
        Assert.DoesNotContain(rig.Shell.Errors, _ => true);
    }

    /// <summary>
    /// A store address brings up the rate-us button and Submit5, a mail address the send button and
    /// Submit1to4. That is why the send column also decides the three-star check at the end.
    /// </summary>
    [Theory]
    //          settings                                          rate us  send   five stars offer
    [InlineData("{}",                                             false,   false, false)]
    [InlineData("{ \"URLStore\": \"https://store.example.org/p\" }", true,    false, true)]
    [InlineData("{ \"Gmail\": \"team@example.org\" }",            false,   true,  false)]
    public void Only_buttons_with_an_address_to_open_are_offered(string links, bool rateUs, bool send, bool submit5)
    {
        using var rig = new RatingsRig(links);
        var settings = rig.Settings(answer: "Yes");
        Assert.Equal(rateUs, settings.GetComponent<SettingsPanel>()!.rateUsBtn!.gameObject.activeSelf);
        Assert.Equal(send, settings.GetComponentInChildren<QuestionAnswer>()!.btnSend!.gameObject.activeSelf);

        // The settings panel lies over the prompt here, so the stars are chosen directly.
        rig.Open();
        rig.Shell.Step();
        rig.Prompt.SetStarChoosed(5);
        Assert.Equal(submit5, rig.Shown("Submit5"));
        rig.Prompt.SetStarChoosed(3);
        Assert.Equal(send, rig.Shown("Submit1to4"));
    }

    [Fact]
    public void Five_stars_with_no_store_to_open_do_not_count_as_rated()
    {
        using var rig = new RatingsRig("{}");
        rig.Open();
        rig.Shell.Step();
        rig.Prompt.SetStarChoosed(5);
        // Submit5 is hidden without a store address, so its handler is called directly. Saving the
        // flag here would stop the prompt for good although no store page had opened.
        rig.Prompt.OnClickSubmit5();
        Assert.Equal(0, PlayerPrefs.GetInt(PopUpRatings.SubmittedKey, 0));
        Assert.Null(Application.lastOpenedUrl);
    }

    [Fact]
    public void The_feedback_banner_switches_between_question_and_answers()
    {
        using var rig = new RatingsRig();
        var settings = rig.Settings();
        var feedback = settings.Named("Feedback");
        // Joins the names of all visible parts, so two shown at once would read
        // "Question,AnswerNo" and fail the comparison.
        string Visible() => string.Join(",", new[] { "Question", "AnswerYes", "AnswerNo" }.Where(n => feedback.Named(n).activeSelf));
        // Looks up the part first and then the button inside it, so "AnswerNo/Send" cannot hit a
        // Send elsewhere in the banner.
        void Click(string path) => Fingers.Tap(rig.Shell.Host, feedback.Named(path.Split('/')[0]).Named(path.Split('/')[1]));

        Assert.Equal("Question", Visible());
        Click("Question/No");
        Assert.Equal("AnswerNo", Visible());
        // Gives the answer a frame on screen before its own button is tapped.
        rig.Shell.Step();
        Click("AnswerNo/Send");
        Assert.Equal("Question", Visible());
        // The subject is "Feedback: could be better" with the version appended; the colon is
        // encoded as %3A.
        Assert.Equal("mailto:team@example.org?subject=Feedback%3A%20could%20be%20better%20Version%201.0.0", Application.lastOpenedUrl);
        Click("Question/Yes");
        Assert.Equal("AnswerYes", Visible());
    }
}
