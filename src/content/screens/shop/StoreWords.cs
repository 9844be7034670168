/*
 * Keeps the store's three phrases for each supported language and picks a set by the language of
 * the system. ForSystemLanguage makes a new table at each call, and LanguageTables does the
 * matching. StoreDialog asks once, while it is being built, so its words do not change afterwards.
 */
using Quorrel.Packages.Localization;
using static Quorrel.Packages.Localization.LocalizationUtility;

namespace Dremmick.Content;

/// <summary>What the local store says for itself. Everyone should understand that it takes no money.</summary>
internal sealed record StoreWords(string Title, string Notice, string Cancel)
{
    public static StoreWords ForSystemLanguage() => new Tables().ForSystemLanguage();

    /// <summary>
    /// Each set is wrapped in a lambda, so listing a language does not yet create its words. The
    /// strings are positional and of one type: title, notice, cancel. The compiler would not notice
    /// two of them swapped.
    /// </summary>
    private sealed class Tables()
        : LanguageTables<StoreWords>(
            (EnglishTags, () => new("TEST PURCHASE", "This is a test store.\nNo money is charged.", "CANCEL")),
            (RussianTags, () => new("ТЕСТОВАЯ ПОКУПКА", "Это тестовый магазин.\nДеньги не списываются.", "ОТМЕНА")),
            (
                SpanishTags,
                () => new("COMPRA DE PRUEBA", "Esta es una tienda de prueba.\nNo se cobra dinero.", "CANCELAR")
            ),
            (GermanTags, () => new("TESTKAUF", "Dies ist ein Test-Shop.\nEs wird kein Geld abgebucht.", "ABBRECHEN")),
            (
                FrenchTags,
                () => new("ACHAT TEST", "Ceci est une boutique de test.\nAucun argent n'est débité.", "ANNULER")
            ),
            (
                ItalianTags,
                () => new("ACQUISTO DI PROVA", "Questo è un negozio di prova.\nNon viene addebitato nulla.", "ANNULLA")
            ),
            (
                PortugueseTags,
                () => new("COMPRA DE TESTE", "Esta é uma loja de teste.\nNenhum valor é cobrado.", "CANCELAR")
            ),
            (ChineseTags, () => new("测试购买", "这是测试商店。\n不会收取任何费用。", "取消")),
            (JapaneseTags, () => new("テスト購入", "これはテスト用のストアです。\n料金は発生しません。", "キャンセル")),
            (KoreanTags, () => new("테스트 구매", "테스트 상점입니다.\n요금이 청구되지 않습니다.", "취소")),
            (ThaiTags, () => new("ทดลองซื้อ", "นี่คือร้านค้าทดสอบ\nไม่มีการเรียกเก็บเงิน", "ยกเลิก"))
        );
}
