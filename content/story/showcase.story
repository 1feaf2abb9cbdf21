# Every direction of the language, to look at in the debug scene's story player.
title: 演出見本

== 千景の舞台稽古
@music harbour
@bg harbour_day fade
@title
@show 千景 sm
千景: 本日は、当劇場の仕掛けをひととおりご覧に入れます。%NAME%さま、どうぞ特等席へ。

# Entrances and exits
@show 灯真 left from_left
@show 陽斗 right from_right fsm
千景: まずは登場。上手と下手から。
@hide 灯真 to_left
@hide 陽斗 to_right
千景: 退場も同じく。
@show スタッカート left from_above
@show フェルマータ right from_below
千景 sm2: 天井と奈落からも参ります。
@hide スタッカート to_above
@hide フェルマータ to_below
千景: お帰りも、あちらから。
@show 紫苑 left zoom_in sm
@show 奏 right zoom_out fsm2
奏: 前ぶれなしに出てきちゃった。
@hide 紫苑 cut
@hide 奏
千景 step_left: 消え方は、ぱっと、あるいはふわりと。
千景 step_right: 半歩ずれることもございます。
@hide 千景 cut
@show 航 left cut
航 fsm step_center: 真ん中、いただきっす！

# Gestures and marks
航 jump note: 跳ぶっす！
航 sm nod idea: うなずくっす。
航 surprise startle exclaim: びっくりするっす！
航 angry bump anger: ぶつかるっす！
航 fsm2 sway heart: 揺れるっす。
航 fsm bob glitter count=2: はずむっす！
航 sad shock gloom: 落ちこむっす……。
航 blush shiver sweat: 震えるっす。
航 no question eyes=open: まばたき、我慢するっすか？
航 silence eyes=close: ……。
@cast 律 se depth=0 玲 fsm 遊 sm2
玲: 三人並べば、もう芝居だ！
遊: 立ったまま長い台詞をしゃべるだけ、いうんも、立派な見せ場のうちやで。

# Backdrops
@music 3002 cut volume=0.8
@sound waves loop
@bg harbour_wide fade pan_right seconds=3 behind=292456
夕暮れの港を、端から端まで。
@bg sky_day scroll_x=0.03
@anim sunbeams keep
雲が流れ、日が差しこむ。
光は次の頁まで続く。
@anim off
@bg whiten
やがて、すべてが白くなって――
@bg card 5011
カードの絵も、背景になる。
@bg off
@auto 1
暗転。
@bg sky_night
@anim shooting_star
流れ星。

# Props and close-ups
@music 3001 delay=1
@bg stage_night fade
@show 灯真 pose=5
@cutin score
灯真 se: 先生の楽譜だ。
@sound paper
灯真 sad: 最後の一頁だけ、白い。
@cutin off
灯真 no: 小道具は、ほかにもある。
@cutin keys from_left
鍵の束。
@cutin off to_right
@wait 0.1
@cutin ledger from_right
帳簿。
@cutin off to_left
@wait 0.1
@cutin letter from_above
手紙。
@cutin off to_below
@wait 0.1
@cutin cake from_below
ケーキ。
@cutin off to_above
@wait 0.1
@cutin lantern cut
提灯。
@cutin off cut
@wait 0.1
@cutin 陽斗 surprise from_right
陽斗: オレの顔も出るのかよ！
@cutin off to_left

# The whole screen
@sound off waves
@flash
@vibrate
灯真 surprise: まぶしい。
@shake
@sound thunder
灯真: 揺れたぞ。
@jolt
@anim focus
灯真 angry: 近い！
@rattle
灯真: 窓まで揺らすな。
@filter dark
灯真 think: 照明を落とす。
@filter bright
灯真 sm: 上げる。
@filter off
@tone sepia
三年前のこと。
@tone off
@wait 0.1
@tone mono
もっと昔のこと。
@tone off

# The air
@bg street_day keep
@particles petals
花びら。
@particles rain
雨。
@particles leaves
落ち葉。
@bg street_night keep
@particles snow
雪。
@particles fireflies
蛍。
@particles dust
ほこり。
@particles sparkles
きらめき。
@particles romance
@popup 2 glitter x=-240 y=400
灯真 love: 最後は、あんたが選べ。
? 花火が見たい -> fireworks A+4
? 気持ちを伝えたい -> hearts B+4

* fireworks
@popup 2 off
@music festival
@bg festival_night
@show 灯真 sm
@anim fireworks
灯真: 上、見てみろ。
-> finale

* hearts
@popup 2 off
@anim heart_burst
灯真 blush: ……聞こえてる。

* finale
@particles confetti
@sound applause loop
@cast 千景 fsm
千景: 以上でございます。またのご来場を。
@hide
@zoom
@bg whiten
@music off
@wait 0.1
@bg off fade
@sound off
