using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The channels of the public group: alias and joined/maximum each; a full channel's count in red.</summary>
public sealed class ChannelGridScroll : Component
{
    public static readonly Color FullColor = new(218, 75, 75, 255);

    public SceneObject Content { get; set; } = null!;

    /// <summary>Makes one entry under the grid: its alias label and its count label.</summary>
    public Func<SceneObject, (Label Alias, Label Count)> EntryPrf { get; set; } = null!;

    public void PopulatePublic(List<ChannelNodeObject> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = Content.ChildCount - 1; i >= 0; i--)
        {
            Content.GetChild(i).Destroy();
        }

        foreach (var node in list)
        {
            var (alias, count) = EntryPrf(Content);
            alias.Text = node.alias;
            count.Text = node.participants;
            if (node.joinedUserCount == node.maxUserCount)
            {
                count.Color = FullColor;
            }
        }
    }
}
