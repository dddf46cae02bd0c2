<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="bamboo" tilewidth="2400" tileheight="2010" tilecount="47" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1604" height="1700" source="../../art/bamboo/depths.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="40" height="2010" source="../../art/bamboo/culm-far.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="sway" type="float" value="2.5"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="290" height="225" source="../../art/bamboo/leaves-far.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="50" height="2010" source="../../art/bamboo/culm-mid.svg"/>
 </tile>
 <tile id="4">
  <properties>
   <property name="sway" type="float" value="2.5"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="405" height="265" source="../../art/bamboo/leaves-mid.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="flat" type="bool" value="false"/>
  </properties>
  <image width="70" height="2010" source="../../art/bamboo/culm-near.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="90" height="2010" source="../../art/bamboo/culm-dark.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="sway" type="float" value="2.5"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="565" height="325" source="../../art/bamboo/leaves-dark.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="420" height="240" source="../../art/bamboo/leaves-near.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1290" height="720" source="../../art/bamboo/slope-far.svg"/>
 </tile>
 <tile id="10">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1290" height="730" source="../../art/bamboo/slope-mid.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="sway" type="float" value="2"/>
  </properties>
  <image width="315" height="155" source="../../art/bamboo/sasa.svg"/>
 </tile>
 <tile id="12">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="200" height="105" source="../../art/bamboo/fern.svg"/>
 </tile>
 <tile id="13">
  <properties>
   <property name="sway" type="float" value="2"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="495" height="345" source="../../art/bamboo/fern-dark.svg"/>
 </tile>
 <tile id="14">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="except" value="night rain"/>
  </properties>
  <image width="595" height="905" source="../../art/bamboo/sunbeam.svg"/>
 </tile>
 <tile id="15">
  <image width="85" height="75" source="../../art/bamboo/shoots.svg"/>
 </tile>
 <tile id="16">
  <image width="410" height="360" source="../../art/bamboo/torii.svg"/>
 </tile>
 <tile id="17">
  <image width="200" height="175" source="../../art/bamboo/boulder.svg"/>
 </tile>
 <tile id="18">
  <image width="145" height="70" source="../../art/bamboo/rock.svg"/>
 </tile>
 <tile id="19">
  <image width="110" height="185" source="../../art/bamboo/fox.svg"/>
 </tile>
 <tile id="20">
  <image width="550" height="1040" source="../../art/bamboo/great-tree.svg"/>
 </tile>
 <tile id="21">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="240" height="1035" source="../../art/bamboo/waterfall.svg"/>
 </tile>
 <tile id="22">
  <properties>
   <property name="bob" type="float" value="5"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="365" height="105" source="../../art/bamboo/foam.svg"/>
 </tile>
 <tile id="23">
  <properties>
   <property name="rise" type="float" value="-260"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="135" height="170" source="../../art/bamboo/spray.svg"/>
 </tile>
 <tile id="24">
  <image width="330" height="110" source="../../art/bamboo/scaffold.svg"/>
 </tile>
 <tile id="25">
  <image width="230" height="95" source="../../art/bamboo/perch.svg"/>
 </tile>
 <tile id="26">
  <image width="30" height="510" source="../../art/bamboo/pole.svg"/>
 </tile>
 <tile id="27">
  <image width="355" height="145" source="../../art/bamboo/stakes.svg"/>
 </tile>
 <tile id="28">
  <image width="310" height="115" source="../../art/bamboo/fence.svg"/>
 </tile>
 <tile id="29">
  <properties>
   <property name="glow" value="always"/>
  </properties>
  <image width="1360" height="540" source="../../art/bamboo/pavilion.svg"/>
 </tile>
 <tile id="30">
  <image width="945" height="710" source="../../art/bamboo/reed-ring.svg"/>
 </tile>
 <tile id="31">
  <properties>
   <property name="sway" type="float" value="2"/>
  </properties>
  <image width="220" height="225" source="../../art/bamboo/reeds.svg"/>
 </tile>
 <tile id="32">
  <properties>
   <property name="bob" type="float" value="18"/>
   <property name="drift" type="float" value="9"/>
   <property name="range" type="float" value="160"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="60" height="60" source="../../art/bamboo/firefly.svg"/>
 </tile>
 <tile id="33">
  <image width="115" height="120" source="../../art/bamboo/tanuki.svg"/>
 </tile>
 <tile id="34">
  <image width="1710" height="590" source="../../art/bamboo/ground/foot.svg"/>
 </tile>
 <tile id="35">
  <image width="710" height="520" source="../../art/bamboo/ground/gully.svg"/>
 </tile>
 <tile id="36">
  <image width="660" height="770" source="../../art/bamboo/ground/first-wall.svg"/>
 </tile>
 <tile id="37">
  <image width="1930" height="720" source="../../art/bamboo/ground/falls-floor.svg"/>
 </tile>
 <tile id="38">
  <image width="1240" height="570" source="../../art/bamboo/ground/pits.svg"/>
 </tile>
 <tile id="39">
  <image width="1640" height="1730" source="../../art/bamboo/ground/falls-cliff.svg"/>
 </tile>
 <tile id="40">
  <image width="345" height="770" source="../../art/bamboo/ground/pillar.svg"/>
 </tile>
 <tile id="41">
  <image width="2360" height="715" source="../../art/bamboo/ground/terrace.svg"/>
 </tile>
 <tile id="42">
  <image width="2400" height="505" source="../../art/bamboo/ground/reed-bed.svg"/>
 </tile>
 <tile id="43">
  <image width="1055" height="1200" source="../../art/bamboo/ground/falls-wall.svg"/>
 </tile>
 <tile id="44">
  <image width="950" height="995" source="../../art/bamboo/ground/spring-crag.svg"/>
 </tile>
 <tile id="45">
  <properties>
   <property name="sway" type="float" value="1.5"/>
  </properties>
  <image width="120" height="275" source="../../art/bamboo/vines.svg"/>
 </tile>
 <tile id="46">
  <image width="1445" height="605" source="../../art/bamboo/ground/clearing.svg"/>
 </tile>
</tileset>
