/*
 * Copies a title and its text into the two labels of one console row.
 */
using Zarvane.Engine.Text;

namespace Zarvane.Sdk.Debugging;

public sealed class ZarvaneDebuggerSlotInfo : Behaviour
{
    public required Label _blocTitle;
    public required Label _blocInfo;

    public void SetupBlocInfo(string title, string info)
    {
        _blocTitle.Text = title;
        _blocInfo.Text = info;
    }
}
