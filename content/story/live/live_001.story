# The live event "夜光虫 再結成ライブ": its opening, and the story that its live_p bonus opens.
title: 夜光虫 再結成ライブ

== 三年ぶりの音合わせ
@music nocturne
@bg hall_night fade
@title
灯台ホールの客席に、椅子を並べる音だけが響いていた。
@show 律 sm
律: 支配人。告知の貼り紙、港と商店街と、駅の三か所に出しました。
私: ありがとうございます。……本当に、四人そろうんですね。
律 think: 名簿の上では。実際に音が合うかどうかは、計算できません。
@sound door
@show 航 right from_right fsm
航: 支配人さん！　律さん！　スティック、新しいの買っちゃったっす！
律: 経費では落ちませんよ。
航 sad: ええっ。
@show 陽斗 left from_left pose=4
陽斗 fsm: 声の調子なら任せろって。朝から発声、三十分やってきた。
私: 灯真さんは？
陽斗 sm2: ……来るよ。あいつ、遅れたことだけは一回もない。
@hide
@bg stage_night fade
@sound piano_note
ステージの袖で、誰かが一音だけ、ピアノを鳴らした。
@show 灯真 no pose=3
灯真: ラが低い。……誰だ、昨日ここで湿気を入れたのは。
私: 灯真さん。来てくれたんですね。
灯真 se: 来るに決まってるだろ。あんたが客席を空けて待ってるんだ。
@cast 陽斗 sm 灯真 no 航 fsm
陽斗: 一曲目、何にする？
灯真 think: ……決まってる。三年前、最後まで弾けなかったやつだ。
航: じゃあ、カウントはおれが出すっす！
@hide
@music festival
@bg hall_night fade
私: （岸壁の野外ステージから、灯まつりの特設ステージまで。四つの舞台を、四人で回る）
私: （客席の熱が上がるほど、彼らの音は遠くまで届く。……ボルテージ、って律さんは呼んでいた）
@show 律 sm
律: 支配人。ミニゲームで彼らに会ったら、ライブに誘ってください。舞台の準備は、こちらで整えておきます。

== 楽屋の四人
@music tender
@bg hall_night fade
@title
本番が終わったホールは、まだ汗と紙吹雪のにおいがした。
@show 航 fsm pose=4
航: 見たっすか、最後のアンコール！　客席、立ってたっすよ！
@show 律 left sm pose=2
律: 集計しました。今夜の拍手は、三年前の二倍です。
私: 拍手まで数えてたんですか。
律 blush: ……癖です。
@hide
@show 陽斗 sm2 pose=2
陽斗: なあ、支配人。オレ、声、裏返らなかっただろ。
私: 一度も。いちばん高い音まで、まっすぐでした。
陽斗 blush: だろ？　……お前が七列目にいたから、そこまで投げただけだ。
@hide
@bg stage_night fade
@sound piano_chord
誰もいなくなったステージで、ピアノだけがまだ鳴っていた。
@show 灯真 no pose=2
灯真: ……最後まで弾けた。
灯真 sm: 三年かかった。あんたがいなかったら、もっとかかってた。
私: 次の公演も、七列目を取っておきますね。
灯真 se: 予約は受けつけない。……あの席は、最初からあんたのだ。
@particles sparkles
