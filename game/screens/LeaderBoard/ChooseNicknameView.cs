/*
 * Holds the name field and the two buttons that ChooseNicknameController listens to and reads.
 */
using Aerolune.Platform.UI;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class ChooseNicknameView : CurveScaleView<ChooseNicknameModel>
{
    public InputField textEdit = null!;
    public Button editButton = null!;
    public Button doneButton = null!;
}
