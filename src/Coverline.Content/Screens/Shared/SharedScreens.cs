namespace Coverline.Content;

/// <summary>The screens and effects that both the menu and the battle use.</summary>
static class SharedScreens
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<LoadManager>("scenes/Boot", LoadingScreen.Boot);
        catalog.AddTemplate<UILoad>("ui/Loading", LoadingScreen.Build);
        catalog.AddTemplate<UIAwardView>("ui/takeNBPriceUI", RewardPopup.Build);
        catalog.AddTemplate("ui/takePriceItemUI", () => PriceItem(named: true));
        catalog.AddTemplate<tipsUI>("ui/tipUI", Confirmation);
        catalog.AddTemplate<toast>("ui/toastUI", Toast);
        catalog.AddTemplate("ui/moneyFly", () => Flying("coinHead"));
        catalog.AddTemplate("ui/rockFly", () => Flying("rockHead"));
    }

    static Node Confirmation(tipsUI view) =>
        Modal(
            view.allUI = Panel(
                600,
                400,
                Icon("info", 96).Anchored(Anchor.Top),
                view.message = Paragraph(width: 520).At(0, 50),
                Row(24, view.noButton = SecondButton("no"), view.yesButton = MainButton("yes")).At(0, -116),
                CloseButton(view.CloseMe)
            )
        );

    static Node Toast(toast view)
    {
        view.tips = Text().Font(30).Within(600);
        view.tips.Wraps = true;
        // A message lies over the screen on purpose; one that answers a press comes beside the control pressed.
        return view.canvasGroup = Row(0, view.tips)
            .Padded(new(36, 20, 36, 20))
            .With(new Image(Plates.Framed(Tone.Well, 30)))
            .Overlaps();
    }

    /// <summary>A reward on its way to its counter, which passes over whatever lies between.</summary>
    static Node Flying(string icon) =>
        Group(Halo(110).Faded(0.6f), Icon(icon, 60), Twinkle(44, 0.7f).At(18, 18)).Overlaps();
}
