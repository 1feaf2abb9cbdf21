title: 調律師の夜
preview: 毎晩ピアノを調律しに来るのに、一曲も弾かない彼。その理由を、私はまだ知らない。
voice: 調律中だ。そこにいるのは、構わない。
letter:
  need: 20
  title: 譜面の裏の走り書き
  text: |
    %NAME%へ

    昨日は言いすぎた。
    今夜も調律に行く。

== ラの音
@music toma
@bg stage_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 砂糖は三つ
@music toma
@bg stage_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 真鍮の鍵
@music toma
@bg stage_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 雨の客席
@music toma
@bg stage_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。

== 途中までの曲
@music toma
@bg stage_night
ホールの奥から、ピアノの音がひとつ聞こえた。
@show 灯真
灯真 se: 遅かったな、%NAME%。
? 待っててくれたの？ -> waited A+3 B+1
? 道に迷っちゃって -> lost A+1 B+3
? 会いたくて走ってきた -> ran +4
* waited
灯真 blush: ……別に、待ってたわけじゃない。
-> after
* lost
灯真 sm2: 一本道だぞ。
-> after
* ran
灯真 surprise sweat: な……急に何を言い出すんだ。
* after
灯台の光が、丸窓を横切っていった。
