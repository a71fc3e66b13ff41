/*
 * Tests the crew list, the crew info popup and the my-crew page, opened from the HUD as a player
 * would. The nested CrewRun starts a logged-in scene, collects the alerts it raises, and lets
 * other players found and fill crews through clients of their own on the same store. Those crews
 * must be founded before the canvas is opened, since the list is expected to show them at once.
 * Expected page numbers, member counts and texts all follow from how many crews and members each
 * test sets up.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.EngineSide.Tests.Support;
using Gorun.Native;
using Platform.Backend;
using Platform.Backend.Embedded;
using ZuLib.UI;

namespace Gorun.EngineSide.Tests.Online;

/// <summary>The crew canvas in the running main scene, reached from the HUD, over a store other players share.</summary>
[Collection(MainSceneCollection.Name)]
public sealed class CrewScreenTests
{
    /// <summary>The main scene logged in as a player with a nickname, and the messages it shows.</summary>
    private sealed class CrewRun : IDisposable
    {
        /// <summary>
        /// The clients opened for other players, held so that Dispose can close them after the
        /// scene.
        /// </summary>
        private readonly List<EmbeddedBackendService> _others = [];

        /// <summary>
        /// The account and nickname are made before the scene starts, so it comes up logged in.
        /// Alerts are collected only after three frames, which keeps the messages of the start-up
        /// out of the list.
        /// </summary>
        public CrewRun()
        {
            Run = new MainSceneRun(beforeStart: run =>
            {
                LoggedInBackend.SignUp(run);
                if (!run.Service.Accounts.CreateNickname("주인공").IsSuccess)
                {
                    throw new InvalidOperationException("nickname");
                }

                SaveLoadManager.PlayerNick = "주인공";
            });
            Run.Frames(3);
            Run.GrHub.AlertMessageSpawn += info => Alerts.Add(info.Message);
        }

        public MainSceneRun Run { get; }

        /// <summary>
        /// Messages in the order they were raised, so the last element is the latest.
        /// </summary>
        public List<string> Alerts { get; } = [];

        /// <summary>Another player on the same store founds a crew (and fills it with <paramref name="members"/> in all).</summary>
        public string OtherFounds(string name, int members = 1)
        {
            var service = new EmbeddedBackendService(Run.BackendOptions);
            _others.Add(service);
            Check(service.Initialize());
            Login(service, name + "-head");
            var created = service.Guilds.CreateGuild(name, 1);
            Check(created);
            // Set while the founder is still logged in; with it, each ApplyGuild below makes a
            // member at once instead of leaving a request to be accepted.
            Check(service.Guilds.SetImmediateRegistration(true));
            // Starts at 1 because the founder already counts: members = 3 gives the head plus two
            // more. Each Login moves the same client on to a new account.
            for (var i = 1; i < members; i++)
            {
                Login(service, name + "-m" + i);
                Check(service.Guilds.ApplyGuild(created.InDate));
            }

            return created.InDate;
        }

        public UI_CrewList List => Run.Find<UI_CrewList>();

        /// <summary>Presses 확인 on every modal message shown, newest first.</summary>
        public void DismissMessages()
        {
            var popup = Run.Find<UI_AlertMessagePopup>();
            // A frame is stepped before looking, and again after each press, so that a waiting
            // message can take the place of the closed one before the loop tests the panel.
            Run.Frames();
            while (popup.Panel.ActiveSelf)
            {
                Run.Tap("확인", popup.Buttons[0]);
                Run.Frames();
            }
        }

        /// <summary>
        /// Rows without a crew stay in the list with their panel switched off, so the active panels
        /// are the rows a player sees.
        /// </summary>
        public List<string> ShownRows() =>
            List._CrewElems.Where(r => r.Panel.ActiveSelf).Select(r => r.Text_Name.Text).ToList();

        public void Dispose()
        {
            Run.Dispose();
            foreach (var service in _others)
            {
                service.Dispose();
            }
        }

        /// <summary>
        /// Makes each federated token and nickname unique within the run: the first account is
        /// "player1", the next "player2".
        /// </summary>
        private int _accounts;

        // A federated login makes an account without the slow password hash.
        private void Login(EmbeddedBackendService service, string who)
        {
            _accounts++;
            Check(service.Accounts.FederatedLogin("crew-screen-test-" + _accounts.ToString(System.Globalization.CultureInfo.InvariantCulture), FederationType.Google, "TEST"));
            Check(service.Accounts.CreateNickname("player" + _accounts.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        /// <summary>
        /// Stops the test at once when a setup call fails, with the backend's reply as the message.
        /// </summary>
        private static void Check(BackendReply reply)
        {
            if (!reply.IsSuccess)
            {
                throw new InvalidOperationException(reply.ToString());
            }
        }
    }

    [Fact]
    public void CrewList_PreviousAndNext_StopAtTheEnds()
    {
        using var crew = new CrewRun();
        // Twenty-five crews at ten a page give pages of 10, 10 and 5. Names are padded to two
        // digits, from 크루01 to 크루25.
        for (var i = 1; i <= 25; i++)
        {
            crew.OtherFounds("크루" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        }

        var run = crew.Run;
        run.Step("tap the HUD crew button", () => run.Tap("Menu_Crew"));
        run.Frames(2);
        Assert.True(run.Find<Canvas_Crew>().Panel.ActiveSelf);
        Assert.Equal(Enumerable.Range(1, 10).Select(i => $"크루명 : 크루{i:00}"), crew.ShownRows());

        run.Step("previous on the first page", () => run.Tap("Button_PrevPage"));
        // Page numbers count from 0, so the first page stays 0 and its first row is unchanged.
        Assert.Equal((0, "크루명 : 크루01"), (crew.List._CrewListPageNumber, crew.ShownRows()[0]));

        run.Step("next twice", () =>
        {
            run.Tap("Button_NextPage");
            run.Tap("Button_NextPage");
        });
        Assert.Equal(Enumerable.Range(21, 5).Select(i => $"크루명 : 크루{i}"), crew.ShownRows());

        run.Step("next on the last page", () => run.Tap("Button_NextPage"));
        // Index 2 is the third and last page; another press neither moves on nor empties the rows.
        Assert.Equal(2, crew.List._CrewListPageNumber);
        Assert.Equal(Enumerable.Range(21, 5).Select(i => $"크루명 : 크루{i}"), crew.ShownRows());

        run.Step("previous again", () => run.Tap("Button_PrevPage"));
        // Back on page index 1, which begins with crew 10 + 1 = 11.
        Assert.Equal("크루명 : 크루11", crew.ShownRows()[0]);
    }

    [Fact]
    public void InfoPopup_FullCrewDisablesApply_AnOpenCrewJoins_ThenApplyIsGone()
    {
        using var crew = new CrewRun();
        // The head and 19 further members make 20, the most a crew can hold.
        crew.OtherFounds("가득", IBackendGuilds.MaxMembers);
        crew.OtherFounds("여유", 3);
        var run = crew.Run;
        run.Step("open the crews", () => run.Tap("Menu_Crew"));
        run.Frames(2);
        var popup = run.Find<UI_CrewInfoPopup>();

        run.Step("info of the full crew", () => run.Tap("full row", crew.List._CrewElems[0].Button_ShowInfo));
        run.Frames();
        // A full crew keeps its button in sight but disabled, unlike the player's own crew at the
        // end, where the button is hidden.
        Assert.Equal(("20/20", "가득참", true, false), (popup.Text_MemberCount.Text, popup.Text_ApplyText.Text, popup.Button_Apply.Owner.ActiveSelf, popup.Button_Apply.Interactable));
        run.Step("close it", () => run.Tap("Button_CloseInfo"));

        run.Step("info of the open crew", () => run.Tap("open row", crew.List._CrewElems[1].Button_ShowInfo));
        run.Frames();
        // The range drops the five characters of "헤드 : ", so this checks the prefix while
        // accepting whatever name the head has.
        Assert.Equal(("헤드 : " + popup.Text_Master.Text[5..], "가입신청", true), (popup.Text_Master.Text, popup.Text_ApplyText.Text, popup.Button_Apply.Interactable));
        Assert.Equal("크루 경험치 : 0 pt", popup.Text_CrewLevel.Text);
        run.Step("apply", () => run.Tap("Button_Apply"));
        run.Frames();
        Assert.Contains("축하합니다! 여유 에 가입 성공 하셨습니다!", crew.Alerts);
        Assert.False(popup.Panel.ActiveSelf);
        // The success message lies over the screen and must go before the rows can be tapped
        // again.
        crew.DismissMessages();

        run.Step("info of the full crew again", () => run.Tap("full row", crew.List._CrewElems[0].Button_ShowInfo));
        Assert.Equal(("가득참", false), (popup.Text_ApplyText.Text, popup.Button_Apply.Interactable));
        // The popup is still open from the step before, so the row's button is clicked directly
        // instead of tapped on the screen.
        run.Step("info of the joined crew", () => crew.List._CrewElems[1].Button_ShowInfo.Click());
        Assert.Equal(("가입불가", false), (popup.Text_ApplyText.Text, popup.Button_Apply.Owner.ActiveSelf));
    }

    [Fact]
    public void MyCrewPage_ShowsEachMemberOnce_AfterTwoRefreshes_AndRefusesAMemberTheHeadButtons()
    {
        using var crew = new CrewRun();
        var key = crew.OtherFounds("용사들", 2);
        var run = crew.Run;
        // Joins through the service before the page is opened: the head, one more member and the
        // own player make the 3 of "3/20 명".
        Assert.True(run.Service.Guilds.ApplyGuild(key).IsSuccess);

        run.Step("open the crews", () => run.Tap("Menu_Crew"));
        run.Step("the my-crew tab", () => run.Tap("Button_TabMyCrew"));
        // The second press loads the page again. If the first set of rows were left standing, six
        // would be counted instead of three.
        run.Step("and again", () => run.Tap("Button_TabMyCrew"));
        run.Frames(2);
        var page = run.Find<UI_MyCrewPopup>();
        Assert.True(page.MyCrewPanel.ActiveSelf);
        Assert.Equal(("용사들", "3/20 명"), (page.Text_CrewTitle.Text, page.Text_CrewMemberCount.Text));
        // Rows on their way out can still be children of the layout, so only those not being
        // destroyed count.
        var rows = page.CrewMemberLayout.Children.Where(c => !c.IsDestroying).Select(c => c.GetComponent<UI_CrewMemberElemInList>()!.Text_MemberInfo.Text).ToList();
        Assert.Equal(3, rows.Count);
        Assert.Single(rows, r => r.StartsWith("헤드 / ", StringComparison.Ordinal));
        Assert.Single(rows, r => r == "멤버 / 주인공 / 공헌도:0");

        run.Step("donate", () => run.Tap("Button_DonateCrewPoint"));
        run.Frames();
        Assert.Equal("크루 경험치 : 1 pt", page.Text_CrewLevel.Text);

        var input = run.Find<UI_InputMessagePopup>();
        // The player is a plain member, so the press must end in the alert and never reach the
        // popup that would ask for a name.
        run.Step("kick as a member", () => run.Tap("Button_KickMember"));
        Assert.Equal(UI_MyCrewPopup.HeadOnlyText, crew.Alerts[^1]);
        Assert.False(input.IsOpen);
    }

    [Fact]
    public void ToggleCrewButton_SaysCrewsAreInDevelopment()
    {
        using var crew = new CrewRun();
        var run = crew.Run;
        var node = new Platform.Engine.Scenes.SceneObject("Button_ToggleCrew");
        var button = node.AddComponent<Platform.Engine.UI.Button>();
        // The button is assigned before the node joins the scene, and the frame after that lets
        // the component start before it is clicked.
        node.AddComponent<Button_ToggleCrew>().Button = button;
        run.Scene.Add(node);
        run.Frames();

        button.Click();

        Assert.Equal(Button_ToggleCrew.InDevelopmentText, crew.Alerts[^1]);
    }
}
