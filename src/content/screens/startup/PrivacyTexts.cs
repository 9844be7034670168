/*
 * Keeps the privacy page's four statements in each supported language and finds the set for the
 * system's language. ConsentScreens calls ForSystemLanguage while it builds the page and shows
 * Saved and Reported as they are. It then takes one of the last two: NothingSent if neither
 * address is configured, OnlyRequestsSent if at least one is. The sets are created together when
 * the type is first used and shared from then on.
 */
using static Quorrel.Packages.Localization.LocalizationUtility;

namespace Dremmick.Content;

/// <summary>What the local privacy page says. It has to stay true of the stand-ins and of what the game saves.</summary>
/// <param name="OnlyRequestsSent">Takes the place of <paramref name="NothingSent"/> when an address is configured.</param>
internal sealed record PrivacyTexts(string Saved, string Reported, string NothingSent, string OnlyRequestsSent)
{
    /// <summary>
    /// Each row joins the tags of a language to its texts. English has to stay first, because the
    /// first row also serves languages that are not listed. The four strings are positional and of
    /// one type, so the compiler would not notice two of them swapped. When the game starts to
    /// save, report or send something else, the statement has to change in every row. Each text
    /// must also fit the label that ConsentScreens gives it, 840 - 172 - 32 = 636 wide and 320 - 40
    /// = 280 high, in the longest language too.
    /// </summary>
    private static readonly (IReadOnlyList<string> Tags, PrivacyTexts Texts)[] Languages =
    [
        (
            EnglishTags,
            new(
                "Your progress, settings, player name, consent and a random installation ID are saved in the game's data folder.",
                "A log and reports of game events, ads and purchases are kept there too. Delete the folder to erase it all.",
                "Nothing leaves this computer. The ads are placeholders, and no money is charged.",
                "Only requests to the servers set in services.json leave this computer. They reveal your IP address, but no game data."
            )
        ),
        (
            RussianTags,
            new(
                "Прогресс, настройки, имя игрока, согласие и случайный ID установки хранятся в папке данных игры.",
                "Там же лежат журнал и отчёты о событиях игры, рекламе и покупках. Удалите папку, чтобы стереть всё.",
                "Ничто не покидает этот компьютер. Вместо рекламы показаны заглушки, деньги не списываются.",
                "Отправляются только запросы к серверам из services.json. Они раскрывают ваш IP-адрес, но не данные игры."
            )
        ),
        (
            SpanishTags,
            new(
                "Tu progreso, ajustes, nombre, consentimiento y un ID de instalación aleatorio se guardan en la carpeta de datos del juego.",
                "Allí también hay un registro e informes de eventos, anuncios y compras. Elimina la carpeta para borrarlo todo.",
                "Nada sale de este equipo. Los anuncios son de muestra y no se cobra dinero.",
                "Solo salen solicitudes a los servidores indicados en services.json. Revelan tu dirección IP, pero no datos del juego."
            )
        ),
        (
            GermanTags,
            new(
                "Fortschritt, Einstellungen, Spielername, Einwilligung und eine zufällige Installations-ID liegen im Datenordner des Spiels.",
                "Dort liegen auch ein Protokoll und Berichte über Spielereignisse, Werbung und Käufe. Lösche den Ordner, um alles zu entfernen.",
                "Nichts verlässt diesen Computer. Die Werbung ist ein Platzhalter, und es wird kein Geld abgebucht.",
                "Gesendet werden nur Anfragen an die Server aus services.json. Sie verraten deine IP-Adresse, aber keine Spieldaten."
            )
        ),
        (
            FrenchTags,
            new(
                "Progression, réglages, pseudo, consentement et identifiant d'installation aléatoire sont enregistrés dans le dossier de données du jeu.",
                "Il contient aussi un journal et des rapports sur les événements, pubs et achats. Supprimez-le pour tout effacer.",
                "Rien ne quitte cet ordinateur. Les pubs sont fictives et aucune somme n'est débitée.",
                "Seules des requêtes vers les serveurs indiqués dans services.json sont envoyées. Elles révèlent votre adresse IP, mais aucune donnée de jeu."
            )
        ),
        (
            ItalianTags,
            new(
                "Progressi, impostazioni, nome, consenso e un ID di installazione casuale sono salvati nella cartella dati del gioco.",
                "Lì si trovano anche un registro e i rapporti su eventi, annunci e acquisti. Elimina la cartella per cancellare tutto.",
                "Nulla lascia questo computer. Gli annunci sono segnaposto e non viene addebitato denaro.",
                "Partono solo richieste ai server indicati in services.json. Rivelano il tuo indirizzo IP, ma nessun dato di gioco."
            )
        ),
        (
            PortugueseTags,
            new(
                "Progresso, configurações, nome, consentimento e um ID de instalação aleatório ficam na pasta de dados do jogo.",
                "Lá também ficam um registro e relatórios de eventos, anúncios e compras. Exclua a pasta para apagar tudo.",
                "Nada sai deste computador. Os anúncios são fictícios e nenhum valor é cobrado.",
                "Só são enviados pedidos aos servidores indicados em services.json. Eles revelam seu endereço IP, mas não dados do jogo."
            )
        ),
        (
            ChineseTags,
            new(
                "你的进度、设置、玩家名称、同意状态和随机安装 ID 保存在游戏的数据文件夹中。",
                "日志以及游戏事件、广告和购买的报告也保存在那里。删除该文件夹即可全部清除。",
                "任何数据都不会离开这台电脑。广告仅为占位内容，也不会扣费。",
                "仅会向 services.json 中设置的服务器发送请求。请求会透露你的 IP 地址，但不含游戏数据。"
            )
        ),
        (
            JapaneseTags,
            new(
                "進行状況、設定、プレイヤー名、同意の状態、ランダムなインストールIDは、ゲームのデータフォルダーに保存されます。",
                "ログと、イベント・広告・購入のレポートも同じ場所にあります。フォルダーを削除するとすべて消去されます。",
                "このコンピューターの外には何も送信されません。広告は仮のもので、料金もかかりません。",
                "送信されるのは services.json で設定したサーバーへのリクエストだけです。IPアドレスは伝わりますが、ゲームデータは含まれません。"
            )
        ),
        (
            KoreanTags,
            new(
                "진행 상황, 설정, 플레이어 이름, 동의 여부, 무작위 설치 ID는 게임 데이터 폴더에 저장됩니다.",
                "로그와 게임 이벤트, 광고, 구매 보고서도 그곳에 보관됩니다. 폴더를 삭제하면 모두 지워집니다.",
                "이 컴퓨터 밖으로 아무것도 전송되지 않습니다. 광고는 임시 화면이며 요금도 청구되지 않습니다.",
                "services.json에 설정된 서버로만 요청을 보냅니다. IP 주소는 전달되지만 게임 데이터는 포함되지 않습니다."
            )
        ),
        (
            ThaiTags,
            new(
                "ความคืบหน้า การตั้งค่า ชื่อผู้เล่น ความยินยอม และรหัสการติดตั้งแบบสุ่ม จะเก็บไว้ในโฟลเดอร์ข้อมูลของเกม",
                "บันทึกและรายงานเหตุการณ์ในเกม โฆษณา และการซื้อ ก็เก็บไว้ที่นั่น ลบโฟลเดอร์เพื่อล้างข้อมูลทั้งหมด",
                "ไม่มีข้อมูลใดออกจากเครื่องนี้ โฆษณาเป็นเพียงตัวอย่าง และไม่มีการเรียกเก็บเงิน",
                "ส่งเฉพาะคำขอไปยังเซิร์ฟเวอร์ ที่ตั้งไว้ใน services.json ซึ่งเปิดเผยที่อยู่ IP ของคุณ แต่ไม่มีข้อมูลเกม"
            )
        ),
    ];

    /// <summary>
    /// Asks for the language again at each call and does not remember the answer. It returns one of
    /// the shared sets above and never null, so the page can use the result without a check.
    /// </summary>
    public static PrivacyTexts ForSystemLanguage()
    {
        // Read before the search, so that it is asked for once and not again for each row.
        var name = GetLanguageFromSystemLanguage();
        // The rows are tried from the top, and the first whose tags contain the name wins, so a
        // tag listed in two rows would count for the upper one. A French name passes English,
        // Russian, Spanish and German and stops at the fifth row. A name that no row contains gets
        // the first row, English. That row is given as the default on purpose: without it an
        // unknown language would yield an empty tuple, and its Texts would be null. The comparison
        // is exact, so a tag in other capitals does not match.
        return Languages.FirstOrDefault(language => language.Tags.Contains(name), Languages[0]).Texts;
    }
}
