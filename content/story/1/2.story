title: 白い一頁
preview: 祖母が遺したノクターン。最後の一頁は、彼のために空けられていた。
voice: あんたの耳は、ごまかせないな。

== 帳簿の余白
@music toma
@bg hall_night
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

== 星砂の浜
@music toma
@bg hall_night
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

== 三年前の舞台
@music toma
@bg hall_night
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

== あの夜のこと
@music toma
@bg hall_night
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

== 十二秒の沈黙
@music toma
@bg hall_night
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
