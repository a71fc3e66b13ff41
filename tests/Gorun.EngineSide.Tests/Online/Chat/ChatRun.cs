using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.Online.Chat;

/// <summary>
/// The main scene logged in as "주인공" with the chat joined, and another player ("상대") on the same store whose
/// client joins the public chat too and is polled with every frame step.
/// </summary>
internal sealed class ChatRun : IDisposable
{
    public const string Own = "주인공";
    public const string OtherNick = "상대";

    public ChatRun()
    {
        Run = new MainSceneRun(beforeStart: run =>
        {
            LoggedInBackend.SignUp(run);
            Check(run.Service.Accounts.CreateNickname(Own));
            SaveLoadManager.PlayerNick = Own;
        });
        Other = new EmbeddedBackendService(Run.BackendOptions);
        Check(Other.Initialize());
        Check(Other.Accounts.CustomSignUp("other01", "secret-password-2"));
        Check(Other.Accounts.CreateNickname(OtherNick));
        Frames(10);
    }

    public MainSceneRun Run { get; }

    /// <summary>The other player's own client on the store.</summary>
    public EmbeddedBackendService Other { get; }

    public List<(ChatSession From, string Text)> OtherReceived { get; } = [];

    public ChatScroll Lines => Run.Find<ChatScroll>();

    public PlayLogGo Overlay => Run.Find<PlayLogGo>();

    public ParticipantsModal Panels => Run.Find<ParticipantsModal>();

    public ChatScript Input => Run.Find<ChatScript>();

    /// <summary>The texts of the shown lines under a list ("[nick] contents"), oldest first.</summary>
    public List<string> Shown(SceneObjectList list)
    {
        var content = list switch
        {
            SceneObjectList.Public => Lines.publicContent,
            SceneObjectList.Whisper => Lines.whisperContent,
            _ => Lines.guildContent,
        };
        var texts = new List<string>();
        foreach (var line in Lines.Chats)
        {
            if (!line.Owner.IsDestroying && !line.Owner.IsDestroyed && line.Owner.Parent == content)
            {
                texts.Add(line.Nick.Text + " " + line.Contentns.Text);
            }
        }

        return texts;
    }

    public ChatTextGo LineSaying(string contents) => Lines.Chats.Last(l => l.Contentns.Text == contents && !l.Owner.IsDestroying && !l.Owner.IsDestroyed);

    /// <summary>The other player joins the public chat.</summary>
    public void OtherJoins()
    {
        Other.Chat.OnChat = (_, from, text) => OtherReceived.Add((from, text));
        var rows = Other.Chat.GetGroupChannelList("Public").Json!["rows"]![0]!;
        var joined = Other.Chat.JoinChannel(ChannelType.Public, (string)rows["serverAddress"]!, ushort.Parse((string)rows["serverPort"]!, System.Globalization.CultureInfo.InvariantCulture), "Public", (string)rows["inDate"]!);
        if (!joined.IsSuccess)
        {
            throw new InvalidOperationException(joined.ToString());
        }

        Frames(10);
    }

    /// <summary>Frames for the scene, with the other client polled alongside.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Frames();
            Other.Chat.Poll();
        }
    }

    public void OpenFullChat()
    {
        Run.Tap("Button_Chat");
        Frames(3);
    }

    public void Type(InputField field, string text)
    {
        field.Text = text;
        Input.Model.Chat(ChannelType.Public, text);
    }

    public void Dispose()
    {
        Other.Dispose();
        Run.Dispose();
    }

    private static void Check(BackendReply reply)
    {
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException(reply.ToString());
        }
    }
}

internal enum SceneObjectList
{
    Public,
    Whisper,
    Guild,
}
